namespace Plodrakin.Core;

/// <summary>The layers that sort objects for the cameras and for collisions.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0, nameof(Default));
    public static readonly Layer World = new(1, nameof(World));
    public static readonly Layer Ground = new(2, nameof(Ground));
    public static readonly Layer SkySphere = new(3, nameof(SkySphere));
    public static readonly Layer Player = new(4, nameof(Player));
    public static readonly Layer PlayerBystander = new(5, nameof(PlayerBystander));
    public static readonly Layer PlayerOpponent = new(6, nameof(PlayerOpponent));
    public static readonly Layer PlayerCorpse = new(7, nameof(PlayerCorpse));
    public static readonly Layer PlayerChaser = new(8, nameof(PlayerChaser));
    public static readonly Layer Cuttable = new(9, nameof(Cuttable));
    public static readonly Layer Car = new(10, nameof(Car));
    public static readonly Layer Car_Wheel = new(11, nameof(Car_Wheel));

    /// <summary>Drawn over the world, from the main camera's pose.</summary>
    public static readonly Layer UI = new(12, nameof(UI));

    /// <summary>Text and buttons that stand in the street, and leave with it.</summary>
    public static readonly Layer UI_World3D = new(13, nameof(UI_World3D));

    /// <summary>Drawn last, by a camera that never moves.</summary>
    public static readonly Layer UI_ScreenSpace3D = new(14, nameof(UI_ScreenSpace3D));

    public static bool IsWorldCollisionLayer(int layer) =>
        layer == World || layer == Cuttable || layer == Ground || layer == Car;

    [Shared]
    public sealed record Layer(int Index, string Name)
    {
        public int Mask => 1 << Index;

        public static implicit operator int(Layer layer) => layer.Index;

        public void ApplyToObject(SceneObject? go, bool allChildren)
        {
            if (allChildren)
                go.OrNull()?.SetLayerRecursively(Index);
            else
                go.OrNull()?.Layer = Index;
        }
    }
}
