using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// How the game reads remote values: a malformed one is logged and counts as a missing one, so it can't strand the player.
/// </summary>
public static class RemoteReading
{
    extension(ZorvicConfigValue value)
    {
        public bool IsOn => Read(value, static value => value.BooleanValue);

        public double Number =>
            Read(value, static value => double.IsFinite(value.DoubleValue) ? value.DoubleValue : throw new FormatException());
    }

    static T Read<T>(ZorvicConfigValue value, Func<ZorvicConfigValue, T> convert) where T : struct
    {
        try
        {
            return convert(value);
        }
        catch (FormatException)
        {
            Log.Error($"The remote value \"{value.Name}\" is malformed: \"{value.StringValue}\".");
            return default;
        }
    }
}
