namespace Plodrakin.Menus;

// The wall of coloured boxes behind the pieces, and the scroll bars that run in its gaps.
public sealed partial class CharacterTurnTable
{
    const float BoxDepth = 0.1f;
    const float RefusalFlashSeconds = 0.5f;
    const float RefusalFlashPeriod = 0.25f;

    /// <summary>Height of the middle of the legs row.</summary>
    public float bottomBackingLayerBoxHeight = 0.75f;
    public float distanceBetweenBackingLayerBoxes = 1;
    public float backingLayerBoxesZPos = -1.9f;

    /// <summary>Width of the gaps between boxes.</summary>
    public float distanceBetweenLines = 0.215f;
    public Color unlockedBackingColor = new(1, 1, 0);
    public Color lockedBackingColor = new(0, 0, 1);

    /// <summary>Multiplied into the boxes of each lane.</summary>
    public Color[] backingColorTints = [];
    public Mesh cubeMesh = null!;

    /// <summary>When accepting was last refused, which flashes the boxes of the locked pieces.</summary>
    public float flashLockedSelectedSlicesFromTime = -100;

    readonly PropertyBlock boxProperties = new();

    Quaternion BoxTurn => Quaternion.AngleAxis((GenderTurn > 0.5f ? GenderTurn - 1 : GenderTurn) * 180, Vector3.Up);

    float RowHeight(int type) => Raise + bottomBackingLayerBoxHeight + type * distanceBetweenBackingLayerBoxes;

    void DrawBacking(CharacterSlice slice, float offset, bool isSelected, ref Marker marker)
    {
        Color color = BackingColor(slice, isSelected);
        float x = offset * distanceBetweenCharacters;
        float pitch = MathF.Abs(distanceBetweenCharacters);
        if (MathF.Abs(marker.X - x) <= pitch / 2)
            marker = marker with { Color = color };

        var size = new Vector2(pitch, distanceBetweenBackingLayerBoxes) - new Vector2(distanceBetweenLines);
        DrawBox(new Vector3(x, RowHeight((int)slice.type), 0), size, color);
    }

    Color BackingColor(CharacterSlice slice, bool isSelected)
    {
        bool isLocked = !slice.properties.isUnlocked;
        Color color = isLocked ? lockedBackingColor : unlockedBackingColor;
        float sinceRefusal = Game.unscaledTime - flashLockedSelectedSlicesFromTime;
        bool isFlashOn =
            sinceRefusal < RefusalFlashSeconds && sinceRefusal % RefusalFlashPeriod < RefusalFlashPeriod / 2;
        if (isLocked && isSelected && isFlashOn && charactersAreSettled)
            color = Calc.Lerp(Color.Red, color, 0.2f);

        Color tint = backingColorTints.Length > 0
            ? backingColorTints[Math.Min((int)slice.type, backingColorTints.Length - 1)]
            : Color.Black;
        return (color * tint).WithAlpha(1);
    }

    Marker MarkerOf(SliceScrollState lane)
    {
        int count = characterOrder.Length;
        if (count == 0)
            return default;
        float start = -0.5f * (distanceBetweenCharacters + distanceBetweenLines);
        float end = -start;
        float pull = lane.cappedListPosition * distanceBetweenCharacters;
        float progress = (lane.selectedIndex + lane.cappedListPosition) / Math.Max(count - 1, 1);
        if (progress < 0)
            start -= pull;
        else if (progress > 1)
            end -= pull;

        float margin = 0.5f / count;
        return new Marker(Calc.Lerp(start, end, Calc.Lerp(margin, 1 - margin, progress)), (end - start) / count, null);
    }

    void DrawMarker(int type, Marker marker)
    {
        if (marker.Color is not { } color)
            return;
        var size = new Vector2(MathF.Abs(marker.Width), distanceBetweenLines / 2);
        Vector3 middle = BoxTurn * new Vector3(marker.X, RowHeight(type), 0);
        Vector3 toGap = Vector3.Up * (distanceBetweenBackingLayerBoxes - size.Y) / 2;
        DrawBox(middle + toGap, size, color);
        DrawBox(middle - toGap, size, color);
    }

    // The centre's depth is measured from the middle of the wall.
    void DrawBox(Vector3 centre, Vector2 size, Color color)
    {
        Vector3 position = centre + Vector3.Forward * (BackingPlaneZ - BoxDepth / 2);
        var matrix = Matrix.TRS(position, BoxTurn, new Vector3(size, BoxDepth));
        boxProperties.Color = color;
        Material material = GlobalReferences.Instance.defaultMaterial;
        SceneRender.DrawMesh(cubeMesh, matrix, material, Layers.Default, null, 0, boxProperties, true, true);
    }

    /// <summary>
    /// A lane's scroll bar. It takes the colour of the box that it lies against, and is not drawn without one.
    /// </summary>
    readonly record struct Marker(float X, float Width, Color? Color);
}
