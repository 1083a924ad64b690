/*
 * Builds the tree of joints that motions address by name, hangs the meshes on it and returns the
 * finished UnitModel. Hands hang from the torso but feet from the rig, so feet stay planted while
 * the hips bob, and LimbView bridges the gaps with arms and legs. Each call of the static Assemble
 * makes its own UnitRig, whose one material is shared by all parts of that model.
 */
namespace Varnholt;

/// <summary>Puts a look together on joints.</summary>
internal sealed class UnitRig
{
    private readonly UnitLook _look;
    private readonly Material _material = new();

    private UnitRig(UnitLook look) => _look = look;

    public static UnitModel Assemble(UnitLook look, SceneObject? parent) => new UnitRig(look).Assemble(new SceneObject("Model", parent));

    private UnitModel Assemble(SceneObject root)
    {
        var stance = _look.Stance;
        var rig = Joint(Joints.Rig, root, default);
        // Scales everything below the rig, so poses further down use the look's unscaled lengths.
        rig.LocalScale = new Vector3(_look.Scale);
        var hips = Joint(Joints.Hips, rig, new Pose(Vector3.UnitY * _look.HipHeight), _look.Hips);
        var torso = Joint(Joints.Torso, hips, default);
        // Twisting a joint of its own turns the chest and the shoulders that AddArms puts on it,
        // while the head and hands, being children of the torso, keep their direction.
        var trunk = Joint("Trunk", torso, new Pose(default, Vector3.UnitY * stance.Twist), _look.Torso);
        Joint(Joints.Head, torso, new Pose(_look.Neck), _look.Head);
        var right = Joint(Joints.RightHand, torso, stance.Right);

        // A hand that holds the weapon follows it, and must not answer to the left hand's motions.
        var left = Joint(stance.IsTwoHanded ? "Grip" : Joints.LeftHand, stance.IsTwoHanded ? right : torso, stance.Left, _look.Shield);
        AddArms(trunk, right, left);
        AddLegs(rig, hips);
        if (_look.Rotor is var (mesh, pose, _))
        {
            Joint(Joints.Rotor, torso, pose, mesh);
        }

        // Chest hangs from the root, so it has to apply Scale itself, and it stays in place when a
        // motion moves the rig. A look of height 2.25 and scale 1 puts it at 1.305.
        return root.Add(new UnitModel
        {
            Look = _look,
            Animator = root.Add(new Animator(UnitGraphs.For(_look))),
            RightHand = right,
            LeftHand = left,
            Chest = Joint("Chest", root, new Pose(Vector3.UnitY * _look.Height * _look.Scale * 0.58f)),
            Material = _material,
        });
    }

    private void AddArms(SceneObject trunk, SceneObject right, SceneObject left)
    {
        if (_look.Arm is { } arm)
        {
            // The direction is for the right elbow: up and out on a scuttler, otherwise down, back
            // and slightly out. The left arm uses its mirror image.
            var elbow = _look.Gait == Gait.Scuttle ? new Vector3(1, 1, -0.3f) : new Vector3(0.6f, -0.7f, -0.7f);
            trunk.Add(new LimbView(arm, _look.Shoulder, right, elbow, _material));
            trunk.Add(new LimbView(arm, _look.Shoulder * new Vector3(-1, 1, 1), left, elbow * new Vector3(-1, 1, 1), _material));
        }
    }

    private void AddLegs(SceneObject rig, SceneObject hips)
    {
        // Legs lists pairs, so three entries make feet 0 to 5, and foot 5 is the left one of entry
        // 2. Scuttling only moves feet below Joints.MostFeet, which allows four pairs. Without a
        // Leg the loop never starts.
        for (var number = 0; _look.Leg is { } leg && number < _look.Legs.Length * 2; number++)
        {
            var side = new Vector3(number % 2 == 0 ? 1 : -1, 1, 1);
            var (hip, stand) = _look.Legs[number / 2];
            var isBiped = _look.Gait == Gait.Walk;
            // Sets a walker's right foot 0.13 back and its left foot 0.13 forward, the same side
            // that a positive Twist brings forward.
            var stride = isBiped ? Vector3.UnitZ * -0.13f * side.X : Vector3.Zero;
            var foot = Joint(Joints.Foot(number), rig, new Pose(stand * side + stride, Vector3.UnitY * 12 * side.X), _look.Foot);
            hips.Add(new LimbView(leg, hip * side, foot, isBiped ? new Vector3(0.2f, 0, 1) * side : Vector3.UnitY, _material));
        }
    }

    private SceneObject Joint(string name, SceneObject parent, Pose pose, Mesh? mesh = null)
    {
        var joint = new SceneObject(name, parent) { LocalPosition = pose.Position, LocalRotation = Rotations.Euler(pose.Turn) };
        if (mesh is not null)
        {
            joint.Add(new MeshView(mesh, _material));
        }

        return joint;
    }
}
