using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberhop.Game;

/// <summary>The saved profile. The fields' names and order are its stored form; their initial values are a new profile.</summary>
public sealed class UserData
{
    /// <summary>Leaves room, so that no reward can overflow an amount that was loaded.</summary>
    const int MostOfAnything = 999_999_999;

    public int coin = 500;

    /// <summary>The map indices already drawn from the shuffle bag.</summary>
    public List<int> randomList = [];
    public int havePet;
    public int currentSelectId;

    /// <summary>-1 is no pet.</summary>
    public int currentPetSelectId = -1;
    public int currentWeaponSelectId;
    public int currentHammerAmount = 1;
    public int currentFlyAmount = 1;
    public int currentShieldAmount = 1;
    public int currentSpeedAmount;
    public bool FreeSpin;

    /// <summary>Null when the text is not a profile. Missing members take a new profile's values.</summary>
    public static UserData? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, StoredJson.Default.UserData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, StoredJson.Default.UserData);

    /// <summary>Puts right what a damaged or outdated profile can hold: unknown items and impossible amounts.</summary>
    public void Repair(SkinData items)
    {
        var fresh = new UserData();
        randomList ??= [];
        if (items.GetSkin(currentSelectId) is null) currentSelectId = fresh.currentSelectId;
        if (items.GetPet(currentPetSelectId) is null) currentPetSelectId = fresh.currentPetSelectId;
        if (items.GetWeapon(currentWeaponSelectId) is null) currentWeaponSelectId = fresh.currentWeaponSelectId;
        Limit(ref coin);
        Limit(ref currentHammerAmount);
        Limit(ref currentFlyAmount);
        Limit(ref currentShieldAmount);
        Limit(ref currentSpeedAmount);

        static void Limit(ref int amount) => amount = Math.Clamp(amount, 0, MostOfAnything);
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(List<int>))]
sealed partial class StoredJson : JsonSerializerContext;
