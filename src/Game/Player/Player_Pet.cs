/*
 * Reads in the first frame whether a pet is owned, then loads the selected one by id. Summon does
 * the same for any owner, and reports the pet only after it has spawned.
 */
namespace Emberhop.Game;

/// <summary>Brings the equipped pet into the match.</summary>
public sealed class Player_Pet : Component
{
    const string PathLoad = "Pets/Pet_";

    bool haspet;

    public static string AddressOf(int id) => FormattableString.Invariant($"{PathLoad}{id}.template");

    /// <summary>Loads a pet and has it follow <paramref name="owner"/>.</summary>
    public static void Summon(int id, Component owner, Action<GameObject>? arrived = null) =>
        Assets.LoadAsync<Template>(AddressOf(id), owner, loaded =>
        {
            // Covers a failed load and a failed spawn alike; arrived is not called then.
            if (loaded?.Spawn() is not { } pet)
            {
                Log.Error("Failed to load addressable asset.");
                return;
            }
            pet.Find<PetControl>()?.SetFollowPos(owner.Transform);
            arrived?.Invoke(pet);
        });

    public void LoadPet(int ID) => Summon(ID, this);

    protected override void OnFirstFrame()
    {
        haspet = Store.GetInt(PlayerPrefsKey.HAS_PET) != 0;
        if (haspet) LoadPet(DataManager.Instance.userData.currentPetSelectId);
    }
}
