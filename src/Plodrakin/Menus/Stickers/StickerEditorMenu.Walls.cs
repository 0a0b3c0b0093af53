/*
 * Fits three box colliders to the left, top and right edges of the sticker as the camera sees
 * them; the bottom has none. FrameStep calls UpdateWalls, which creates the walls on first need,
 * places them again on each call while the editor is fully in, and otherwise disables them.
 */
namespace Plodrakin.Menus;

// Invisible walls that keep the character inside the sticker, the largest square in the middle of the screen.
public sealed partial class StickerEditorMenu
{
    const float WallSize = 50;

    BoxCollider? leftCollider;
    BoxCollider? topCollider;
    BoxCollider? rightCollider;

    static Ray RayThroughSticker(Camera camera, Vector2 corner)
    {
        float aspect = Game.aspectRatio;
        // At an aspect of 2 the size is (0.5, 1), so corner (0, 0) lands at viewport (0.25, 0).
        Vector2 size = aspect > 1 ? new Vector2(1 / aspect, 1) : new Vector2(1, aspect);
        var centre = new Vector2(0.5f);
        return camera.ViewportPointToRay(centre + (corner - centre) * size);
    }

    void UpdateWalls(bool isIn)
    {
        if (isIn && MainCamera.Instance is { } camera)
        {
            PlaceColliderOnPlane(ref leftCollider, camera, new Vector2(0, 0), new Vector2(0, 1));
            PlaceColliderOnPlane(ref topCollider, camera, new Vector2(0, 1), new Vector2(1, 1));
            PlaceColliderOnPlane(ref rightCollider, camera, new Vector2(1, 1), new Vector2(1, 0));
        }

        leftCollider?.Enabled = isIn;
        topCollider?.Enabled = isIn;
        rightCollider?.Enabled = isIn;
    }

    /// <summary>Puts a wall outside the sticker's edge that runs clockwise from one corner to the other.</summary>
    void PlaceColliderOnPlane(ref BoxCollider? wall, Camera camera, Vector2 from, Vector2 to)
    {
        wall ??= CreateWall();
        Ray first = RayThroughSticker(camera, from);
        Vector3 start = first.PointAt(2);
        Vector3 along = RayThroughSticker(camera, to).PointAt(2) - start;
        wall.Transform.Position = start;
        // The second vector points back to the camera, so the cross product points out of the
        // sticker: left for the left edge. Swapping the corners would turn the wall inwards.
        wall.Transform.Rotation = Quaternion.LookRotation(along, Vector3.Cross(along, first.PointAt(1) - start));
    }

    BoxCollider CreateWall()
    {
        SceneObject wall = Owner.Child("StickerWall");
        wall.Layer = Layers.Player;
        // Raising the centre by half the size puts the box's bottom face on the sticker's edge.
        return wall.Add(new BoxCollider { Size = new Vector3(WallSize), Center = Vector3.Up * WallSize / 2 });
    }
}
