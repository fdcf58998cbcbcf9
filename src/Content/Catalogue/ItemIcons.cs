/*
 * Makes an item's icon by wrapping its model in a ModelSprite, with angles and, for skins and
 * weapons, a pose. Picture spawns the model inside a template of its own and poses that copy, so
 * the template shared with the game isn't touched.
 */
namespace Emberhop.Content;

/// <summary>Pictures of the items, rendered from their models when first shown.</summary>
public static class ItemIcons
{
    public static Sprite Skin(int id) =>
        Picture(Skins.Model(id), pitch: 8, pose: model => model.Get<Animator>().Play("Dance", 0.1f));

    public static Sprite Pet(int id) => id == Pets.None ? Icons.None : Picture(Pets.Model(id), pitch: 8);

    public static Sprite Weapon(int id) => Picture(Weapons.Model(id), pitch: 12, pose: model => model.Transform.LocalEuler = new(0, 0, 38));

    public static Sprite Float(int id) => Picture(Floats.Model(id), pitch: 30, yaw: 215);

    static ModelSprite Picture(Template model, float pitch, float yaw = 202, Action<GameObject>? pose = null) =>
        new(model.Name, new(256), new Template(model.Name, root =>
        {
            var copy = model.Spawn(root);
            pose?.Invoke(copy);
        }))
        { Angles = new(pitch, yaw, 0) };
}
