using System.Globalization;

namespace Emberhop.Game;

/// <summary>A weapon's picture, and its id as text.</summary>
public sealed record M_Reward(Sprite Sprite, string name);

/// <summary>The chest of ten wins in a row: one of each booster, and a weapon while any is left to own.</summary>
public sealed class Control_Chest : ResultPanel
{
    /// <summary>Seconds from showing the chest to its first reward.</summary>
    public const float OpeningDelay = 1;

    public required Image WeaponReward;

    /// <summary>Revealed one by one. The one that holds <see cref="WeaponReward"/> is hidden when there is no weapon.</summary>
    public required IReadOnlyList<UiRect> Reward;
    public required Button HomeBtn;

    M_Reward? rewardWP;

    public void RandomReward()
    {
        var unowned = Data.SkinData.Weapon.Where(weapon => !IsOwned(weapon)).ToList();
        Weapon? pick = null;
        while (pick is null && unowned.Count > 0) pick = unowned.FindAll(_ => Chance.Below(10) < 6).LastOrDefault();

        rewardWP = pick is null ? null : new(pick.WeaponSprite, pick.id.ToString(CultureInfo.InvariantCulture));
        WeaponReward.Sprite = rewardWP?.Sprite;
        Reward.First(slot => WeaponReward.Transform.IsWithin(slot.Transform)).SetActive(rewardWP is not null);
    }

    public IEnumerator<Wait> ShowPopUP()
    {
        Grant();
        yield return Wait.Seconds(OpeningDelay);
        foreach (var slot in Reward.Where(slot => slot.GameObject.IsActiveSelf))
        {
            slot.ScaleTo(1, 0.5f).Ease(Ease.Linear);
            yield return Wait.Seconds(0.5);
        }
        HomeBtn.ScaleTo(1, 0.2f).Then(() => HomeBtn.OnClick(this, OnHome));
    }

    public void OnHome() => LeaveAfterInterstitial(() =>
    {
        FinishMatch();
        Data.UpdateTimeShowEventPopup();
        HandleNextScene();
    });

    public static void HandleNextScene() =>
        Scenes.Load(Data.CurrentMode is GameMode.LAVA or GameMode.ROCK ? SceneName.Home : Scenes.Current);

    protected override void OnEnable()
    {
        base.OnEnable();
        HomeBtn.Transform.LocalScale = Vector3.Zero;
        foreach (var slot in Reward) slot.Transform.LocalScale = Vector3.Zero;
        RandomReward();
        StartRoutine(ShowPopUP());
    }

    static bool IsOwned(Weapon weapon) =>
        weapon.id == new UserData().currentWeaponSelectId || ItemKind.Weapons.Owns(weapon.id);

    /// <summary>Before the reveal, so that quitting during it loses nothing.</summary>
    void Grant()
    {
        Data.userData.currentHammerAmount++;
        Data.userData.currentFlyAmount++;
        Data.userData.currentShieldAmount++;
        Data.SaveUserData();
        if (rewardWP is not null) Store.SetInt(PlayerPrefsKey.WEAPON_UNLOCK + rewardWP.name, 1);
    }
}
