using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberhop.Game;

/// <summary>A mission of either list, with its progress. The fields' names and order are its stored form.</summary>
public sealed class DailyMission
{
    /// <summary>The text, which is also the name of the event that advances the mission.</summary>
    public string MissionString = "";
    public RewardType RewardType;

    [JsonConverter(typeof(UnstoredSprite))]
    public Sprite? RewardAvatar;
    public int RewardValue;
    public int CurrentProgress;
    public int MaxProgress;
    public bool IsCompleted;
    public bool IsRewardClaimed;

    /// <summary>The skin or pet; -1 when the reward is neither.</summary>
    public int RewardID = -1;

    public DailyMission() { }

    public DailyMission(string text, RewardType type, int value, int goal, Sprite? icon = null, int rewardId = -1) =>
        (MissionString, RewardType, RewardValue, MaxProgress, RewardAvatar, RewardID) =
            (text, type, value, goal, icon, Math.Max(-1, rewardId));

    [JsonIgnore]
    public bool IsClaimable => IsCompleted && !IsRewardClaimed;

    /// <summary>Null when the text is not a list of missions.</summary>
    public static List<DailyMission>? ListFromJson(string json)
    {
        try
        {
            var list = JsonSerializer.Deserialize(json, MissionJson.Default.ListDailyMission);
            return list is null || list.Exists(mission => string.IsNullOrEmpty(mission?.MissionString)) ? null : list;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(List<DailyMission> list) => JsonSerializer.Serialize(list, MissionJson.Default.ListDailyMission);
}

/// <summary>The templates that a mission list is first built from.</summary>
public sealed class DailyMissionData
{
    public List<DailyMission> Mission = [];
}

/// <summary>An icon keeps its place in the stored form, but only ever as null.</summary>
sealed class UnstoredSprite : JsonConverter<Sprite>
{
    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteNullValue();
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<DailyMission>))]
sealed partial class MissionJson : JsonSerializerContext;
