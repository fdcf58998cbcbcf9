/*
 * Declares components that add no members of their own to Component, so only their type tells them
 * apart.
 */
namespace Emberhop.Game;

public sealed class BotCollorTarget : Component;

public sealed class BotManager : Component;

public sealed class ColorRunLoseUI : Component;

public sealed class GUIManager : Component;

public sealed class JoyStickListener : Component;

public sealed class MainChar : Component;

public sealed class PlayerShieldState : Component;

public sealed class ResumeLoseUI_A : Component;
