namespace Emberhop.Game;

/// <summary>The payload of every event; each raise fills only what its event needs.</summary>
public sealed class EventData(
    Transform? transform = null,
    GameObject? gameObject = null,
    int intValue = 0,
    int idValue = 0,
    Vector3 vector3Value = default,
    string stringValue = "",
    Sprite? spriteValue = null,
    Vector3 rotationValue = default,
    bool boolValue = false,
    List<GameObject>? listGO = null,
    GameMode e_GameMode = GameMode.LAVA)
{
    public Transform? E_Transform => transform;

    /// <summary>For an event addressed to one character, that character.</summary>
    public GameObject? E_GameObject => gameObject;

    public int E_Int => intValue;

    public int E_ID => idValue;

    public Vector3 E_Vector3 => vector3Value;

    public Vector3 E_Vector3Rotation => rotationValue;

    public string E_String => stringValue;

    public Sprite? E_Sprite => spriteValue;

    public bool E_Bool => boolValue;

    public List<GameObject> E_ListGO => listGO ??= [];

    public GameMode E_GameMode => e_GameMode;
}
