namespace Emberhop.Engine;

/// <summary>The stored settings. A key that holds another type reads as the fallback.</summary>
public static class Store
{
    static readonly PerLaunch<SettingsStore> current = new(() => new());

    public static SettingsStore Current => current.Value;

    public static bool Has(string key) => Current[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Current[key]?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Current[key]?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Current[key]?.Text ?? fallback;

    /// <summary>Null when the key is absent or its text is not a date.</summary>
    public static DateTime? GetDate(string key) => Calendar.Parse(GetString(key));

    public static void SetInt(string key, int value) => Current[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Current[key] = new(Float: float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Current[key] = new(Text: value);

    public static void SetDate(string key, DateTime value) => SetString(key, Calendar.Format(value));

    public static void Delete(string key) => Current[key] = null;

    /// <summary>Writes now, rather than within the next second.</summary>
    public static void Flush() => Current.Flush();

    internal static void Open(SettingsStore store) => current.Value = store;
}
