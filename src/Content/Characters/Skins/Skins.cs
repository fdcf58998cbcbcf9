/*
 * Keeps a fixed table of named character models in which an id is the row's index, so reordering
 * rows changes what an id means, and an id outside the table throws. Model wraps a row in a
 * template that assembles the figure with the player's animator. Skin fills each row with a model
 * that is made only when first needed.
 */
namespace Emberhop.Content;

/// <summary>
/// The characters that the player can be, by id. A model stands on its origin, faces +z and has its animator on its root.
/// </summary>
public static class Skins
{
    const float Detail = 1.6f;

    static readonly (string Name, Lazy<CharacterModel> Model)[] all =
    [
        Skin("Ember", FantasySkins.Ember),
        Skin("Whiskers", AnimalSkins.Cat),
        Skin("Bamboo", AnimalSkins.Panda),
        Skin("Ribbit", AnimalSkins.Frog),
        Skin("Waddles", AnimalSkins.Penguin),
        Skin("Chief Splash", JobSkins.Firefighter),
        Skin("Chef Pepper", JobSkins.Chef),
        Skin("Chomp", AnimalSkins.Dinosaur),
        Skin("Bolt", FantasySkins.Robot),
        Skin("Captain Coco", JobSkins.Pirate),
        Skin("Shadow", JobSkins.Ninja),
        Skin("Berry", FoodSkins.Strawberry),
        Skin("King Leo", FantasySkins.King),
        Skin("Bumble", AnimalSkins.Bee),
        Skin("Jack", FoodSkins.Pumpkin),
        Skin("Hazel", FantasySkins.Witch),
        Skin("Stardust", FantasySkins.Unicorn),
        Skin("Cosmo", JobSkins.Astronaut),
        Skin("Sprinkles", FoodSkins.Cupcake),
        Skin("Finn", AnimalSkins.Shark),
    ];

    public static int Count => all.Length;

    public static string Name(int id) => all[id].Name;

    public static Template Model(int id) =>
        new(Name(id), root => all[id].Model.Value.Assemble(root, CharacterControllers.Player, blinkInterval: 3.1f));

    /// <summary>
    /// Lazy runs the constructor once, on the first Value, and keeps the result, so templates made
    /// for the same id share one CharacterModel.
    /// </summary>
    static (string, Lazy<CharacterModel>) Skin(string name, Action<Costume> dress) => (name, new(() => new(dress, Detail)));
}
