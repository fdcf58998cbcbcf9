namespace Emberhop.Content;

/// <summary>The pets, by id. A model hovers about its origin and faces +z.</summary>
public static class Pets
{
    /// <summary>The id of the choice to go without; its model is empty.</summary>
    public const int None = -1;

    static readonly PetDesign[] all =
    [
        Creatures.Chick, Creatures.Bat, Creatures.Ghost, Creatures.Unicorn, Creatures.Whale, Creatures.Dragon, Creatures.Robot, Creatures.Octopus,
    ];

    public static int Count => all.Length;

    public static Template Model(int id) => id == None ? new("No Pet", _ => { }) : new(all[id].Name, all[id].Assemble);
}
