/*
 * Runs the game through the command line and exits with its status.
 */
using Emberhop.Desktop;

return CommandLine.Run(args, GameHost.Play);
