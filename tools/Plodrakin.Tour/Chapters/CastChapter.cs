/*
 * Photographs the whole cast on two sheets, first with beFemale off and then with it on. Each
 * sheet begins with a new game, hides its canvases and hangs one spawner for each catalogue entry
 * in a grid far above the street. The grid lies in the YZ plane, so the camera looks at its middle
 * along the X axis.
 */
namespace Plodrakin.Tour;

/// <summary>One sheet of every character, and one of their other selves.</summary>
sealed class CastChapter : Chapter
{
    const float ColumnWidth = 2.2f;
    const float RowHeight = 3.6f;
    const float FieldOfView = 50;

    // High above the street, so that only sky is behind them.
    static readonly Vector3 Middle = new(0, 80, 0);

    protected override void Play()
    {
        ShootSheet("male", beFemale: false);
        ShootSheet("female", beFemale: true);
    }

    void ShootSheet(string name, bool beFemale)
    {
        StartInGame();
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Owner.IsActive = false);
        CharacterProperties[] cast = CharacterContent.Catalogue();
        int columns = Screen.Aspect > 1 ? 8 : 6;
        int rows = (cast.Length + columns - 1) / columns;
        foreach ((int i, CharacterProperties character) in cast.Index())
        {
            var place = new SceneObject(character.Name);
            // The origins are centred half a row below Middle, so that the cells above them are
            // centred on it. With 20 characters in 8 columns there are 3 rows, at heights 1.8,
            // -1.8 and -5.4.
            var offset = new Vector3(
                0,
                ((rows - 2) / 2f - i / columns) * RowHeight,
                (i % columns - (columns - 1) / 2f) * ColumnWidth);
            place.Transform.SetPose(Middle + offset, Quaternion.Euler(0, 35, 0));
            place.Add(new SpawnBystanderBiPed
            {
                characterToCreate = character,
                beFemale = beFemale,
                lookAtCamera = false
            });
        }
        Driver.StepSeconds(1);

        float narrowSide = Screen.Aspect > 1 ? rows * RowHeight : columns * ColumnWidth;
        // Half the side over the tangent of half the angle would just fit the tighter side; 0.53
        // in place of 0.5 leaves a margin of 6 per cent.
        float distance = 0.53f * narrowSide / MathF.Tan(FieldOfView / 2 * Calc.DegreesToRadians);
        MainCamera.overrideCameraState = new CameraState
        {
            pos = Middle + Vector3.Right * distance,
            rot = Quaternion.LookRotation(Vector3.Left),
            fov = FieldOfView,
            drag = -1,
        };
        Shoot(name);
    }
}
