/*
 * Turns a costume recipe into meshes once, then builds rigs that share them. The constructor
 * dresses a fine and a coarse costume, bakes each moving part from both and mirrors the right
 * limbs into left ones. Assemble hangs the parts on a tree of joints, adds the blinking and hands
 * the joints to an Animator.
 */
namespace Emberhop.Content;

/// <summary>A costume's meshes, each with a copy of less detail for where it looks small, and the rig that carries them.</summary>
sealed class CharacterModel
{
    /// <summary>The detail of the coarse copies, as a share of the model's.</summary>
    const float CoarseShare = 0.65f;

    static readonly Vector3 crestAt = new(0, 0.24f, 0);
    static readonly Material vinyl = new() { Gloss = 0.3f };

    readonly Part head, crest, eyes, mouth, body, tail, leftArm, rightArm, leftLeg, rightLeg;
    readonly Vector3 eyesAt, tailAt;
    /// <summary>
    /// Skull.At turns the costume's spot on the skull's map into a place on the surface and the
    /// direction it faces there.
    /// </summary>
    readonly (Vector3 Position, Quaternion Facing) mouthAt;

    public CharacterModel(Action<Costume> dress, float detail)
    {
        // The recipe may move the eye line, the mouth, the tail or the skull, so these are read
        // only after dressing, and from the fine costume alone.
        var (fine, coarse) = (new Costume(detail), new Costume(detail, CoarseShare));
        dress(fine);
        dress(coarse);
        (eyesAt, tailAt, mouthAt) = (new(0, fine.EyeLine, 0), fine.TailAt, fine.Skull.At(fine.MouthAt));
        (head, crest, eyes, mouth) = (Bake(fine.Head, coarse.Head), Bake(fine.Crest, coarse.Crest),
            Bake(fine.Eyes, coarse.Eyes), Bake(fine.Mouth, coarse.Mouth));
        (body, tail) = (Bake(fine.Body, coarse.Body), Bake(fine.Tail, coarse.Tail));
        (rightArm, rightLeg) = (Bake(fine.Arm, coarse.Arm), Bake(fine.Leg, coarse.Leg));
        (leftArm, leftLeg) = (rightArm.Mirrored(), rightLeg.Mirrored());
    }

    /// <summary>Builds the rig under <paramref name="root"/>, with its joints in the order of <see cref="Pose.Joints"/>.</summary>
    public void Assemble(GameObject root, AnimatorController controller, float blinkInterval)
    {
        // Figure measures from the ground but a joint from its parent, hence the subtractions. A
        // leg is drawn up from its sole, so its pivot lies at the height of the thigh.
        Vector3 shoulder = Figure.Shoulder - Figure.Hips, thigh = Figure.Thigh - Figure.Hips, sole = new(0, Figure.Thigh.Y, 0);
        GameObject stance = root.Child("Stance"), hips = stance.Child("Hips", Figure.Hips);
        GameObject torso = Joint(hips, "Torso", default, body, Figure.Hips);
        GameObject neck = torso.Child("Neck", Figure.Neck - Figure.Hips),
            skull = Joint(neck, "Skull", Figure.HeadCenter - Figure.Neck, head);
        GameObject lids = skull.Child("Lids", eyesAt), lips = Joint(skull, "Mouth", mouthAt.Position, mouth, shadow: false);
        GameObject weaponArm = Joint(torso, "RightArm", shoulder, rightArm);
        // The eyes get an object below the lids because the animator has the lids and Blinking
        // sets its own object's scale. Blinking multiplies the two to tell whether the eyes are
        // shut.
        GameObject pupils = Joint(lids, "Eyes", default, eyes, eyesAt, shadow: false);
        // The search goes into the children because a pivot puts the renderer on a "Mesh" child.
        // The costume must have drawn eyes, or there is no renderer to find.
        pupils.Add(new Blinking(pupils.FindInChildren<Renderer>()!, blinkInterval));
        lips.Transform.LocalRotation = mouthAt.Facing;
        // Head and Back are bare attachment points that follow the skull and the torso; they
        // aren't in the list of joints.
        skull.Child("Head", new(0, Figure.Skull.Radii.Y, 0));
        torso.Child("Back", Figure.Body.Center - Figure.Hips + new Vector3(0, 0.04f, -Figure.Body.Radii.Z));

        GameObject[] joints =
        [
            stance, hips, torso, neck, Joint(skull, "Crest", crestAt, crest, crestAt), lids, lips,
            Joint(torso, "Tail", tailAt - Figure.Hips, tail, tailAt),
            Joint(torso, "LeftArm", shoulder.WithX(-shoulder.X), leftArm), weaponArm, weaponArm.Child("Hand", new(0, -Figure.ArmLength, 0)),
            Joint(hips, "LeftLeg", thigh.WithX(-thigh.X), leftLeg, sole), Joint(hips, "RightLeg", thigh, rightLeg, sole),
        ];
        root.Add(new Animator(controller, [.. joints.Select(joint => joint.Transform)])).Play(controller.Default.Name);
    }

    /// <summary>A joint that turns <paramref name="part"/> about the mesh's point <paramref name="pivot"/>.</summary>
    static GameObject Joint(GameObject parent, string name, Vector3 at, Part part, Vector3 pivot = default, bool shadow = true)
    {
        // For the crest, the joint stands 0.24 above the skull's middle and its "Mesh" child 0.24
        // below the joint. At rest the mesh lies where it was drawn, yet it turns about the higher
        // point.
        GameObject joint = parent.Child(name, at);
        // A part without a mesh still gets its joint, since the animator's list needs a transform
        // in each place.
        if (part.Fine is not { } mesh) return joint;
        (pivot == default ? joint : joint.Child("Mesh", -pivot))
            .Add(new MeshRenderer(mesh, vinyl) { Coarse = part.Coarse, CastsShadow = shadow });
        return joint;
    }

    /// <summary>
    /// The fine builder alone decides whether the part exists, which holds because both costumes
    /// get the same recipe.
    /// </summary>
    static Part Bake(MeshBuilder fine, MeshBuilder coarse) => fine.IsEmpty ? default : new(fine.Build(), coarse.Build());

    /// <summary>A part's mesh and its coarse copy; both are null where the costume has none.</summary>
    readonly record struct Part(Mesh? Fine, Mesh? Coarse)
    {
        public Part Mirrored() => Fine is null ? default : new(Mirror(Fine), Coarse is null ? null : Mirror(Coarse));

        static Mesh Mirror(Mesh limb) => MeshBuilder.Build(m => m.Add(limb).Scaled(-1, 1, 1));
    }
}
