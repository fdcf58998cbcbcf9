namespace Emberhop.Content;

/// <summary>The pets, by id. A model hovers about its origin and faces +z.</summary>
public static class Pets
{
    /// <summary>The id of the choice to go without; its model is empty.</summary>
    public const int None = -1;

    static readonly PetDesign[] all =
    [
        Creatures.Chick, Creatures.Bat, Creatures.Ghost, Creatures.Unicorn, Creatures.Whale, Creatures.Dragon,
        Creatures.Robot, Creatures.Octopus,
    ];

    public static int Count => all.Length;

    public static Template Model(int id) => id == None ? new("No Pet", _ => { }) : new(all[id].Name, all[id].Assemble);

    /// <summary>Offers every pet, <see cref="None"/> included, at the address from which a match loads it.</summary>
    public static void Register()
    {
        foreach (int id in Enumerable.Range(None, Count + 1)) Assets.Register(Player_Pet.AddressOf(id), () => Follower(id));
    }

    /// <summary>The pet as it flies beside a character in a match.</summary>
    public static Template Follower(int id) => new("Pet", root =>
        Model(id).Spawn(root).With(new ShoulderPerch(root.Add<PetControl>())).Add(new SeeThrough(margin: new(0.5f, 0.9f))));
}
