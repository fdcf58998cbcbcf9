namespace Emberhop.Game;

// How floats, obstacles, springs and ground triggers reach the character that they touch.

public interface IAttacker
{
    /// <summary>Whether a kick or a dash is running.</summary>
    bool IsAttacking();

    /// <summary>Asks the character to strike back at another.</summary>
    void Attacking(GameObject target);
}

public interface IBeAttacked
{
    void BeAttacked(GameObject attacker, bool dashing, bool isByPlayer);
}

/// <summary>A float that another float can ram.</summary>
public interface IDashed
{
    void BeAttackedByDash(GameObject dasher, bool isDashing, bool isScaling);
}

/// <summary>A character that the grown player can ram.</summary>
public interface IBeScaleAttacked
{
    void BeScaleAttacked(GameObject dasher, bool dashing);
}

public interface ISpringPush
{
    void BeSpringPush(GameObject spring);
}

public interface IScaler
{
    /// <summary>Whether the character is grown.</summary>
    bool IsScaling();
}

public interface ICheckGround
{
    /// <summary>The step under the character has vanished.</summary>
    void OnGroundTrigger();
}

public interface IBeElementToucher
{
    void BeTouched(GameObject toucher);
}
