namespace Varnholt;

/// <summary>A still picture of units in a room of the campaign, drawn when it is first shown.</summary>
/// <param name="Place">The chapter's look.</param>
/// <param name="Room">One of its rooms, which is shown without its obstacles.</param>
/// <param name="Heroes">With foes they fight from the left; alone they face the viewer, the first in front.</param>
/// <param name="Foes">They stand on the right.</param>
public sealed record Diorama(Place Place, Scenery Room, int[] Heroes, params int[] Foes)
{
    private const float PixelsPerUnit = 1.5f;
    private const float StageZ = 3;
    private const float PoseSeconds = 0.2f;

    public static Place Drift { get; } = new DriftPlace();

    public static Place Foundry { get; } = new FoundryPlace();

    public static Place Vault { get; } = new VaultPlace();

    /// <summary>The size is in interface units, and <paramref name="viewHeight"/> in world units at the heroes.</summary>
    public Sprite Picture(int width, int height, float viewHeight)
    {
        var framing = new Framing(new Vector3(Room.Length / 2, viewHeight * 0.36f, StageZ), viewHeight, Yaw: 172, Pitch: 9)
        {
            FieldOfView = 28,
            Lighting = Place.Lighting with { ShadowRadius = 9 },
            Backdrop = Place.Backdrop,
        };
        var texture = new ModelPicture((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit), framing, Build);
        return new Sprite(texture, PixelsPerUnit);
    }

    private SceneObject Build()
    {
        var root = new SceneObject("Diorama");
        Place.Dress(root, new Scenery(Room.Name, [.. Room.Bays]));
        foreach (var (rank, id) in Heroes.Index())
        {
            if (Foes.Length > 0)
            {
                Stand(root, id, -1.3f - 1.6f * rank, 0.7f * rank, heading: 115, UnitAnimation.Attack);
            }
            else
            {
                var x = (rank + 1) / 2 * (rank % 2 == 0 ? 1.8f : -1.8f);
                Stand(root, id, x, MathF.Abs(x) * 0.55f, heading: 180 + 12 * x, UnitAnimation.Idle);
            }
        }

        foreach (var (rank, id) in Foes.Index())
        {
            Stand(root, id, 1.8f + 1.7f * rank, 0.8f * rank, heading: -118, UnitAnimation.Idle).MarkHostile();
        }

        return root;
    }

    private UnitModel Stand(SceneObject root, int unitId, float x, float depth, float heading, string pose)
    {
        var model = UnitModels.BuildArmed(unitId, root);
        model.Owner.LocalPosition = new Vector3(Room.Length / 2 + x, 0, StageZ + depth);
        model.Owner.LocalRotation = Rotations.Euler(0, heading, 0);
        model.Animator.Play(pose);
        model.Animator.Advance(PoseSeconds);
        return model;
    }
}
