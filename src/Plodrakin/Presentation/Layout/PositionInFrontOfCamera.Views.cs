/*
 * Turns a named view into a CameraState, which UpdateTransform places its object against when no
 * override is set. Fixed views go through Looking, which derives the rotation from a point to look
 * at, or straight through Posed, which takes a ready one. The pause menu's state is handed on as
 * stored, with its own field of view.
 */
namespace Plodrakin.Presentation;

public sealed partial class PositionInFrontOfCamera
{
    /// <summary>The views that things can be placed against.</summary>
    public enum CameraType
    {
        /// <summary>Wherever the camera is now.</summary>
        Main,
        Menu,
        LauncherSelect,
        CharacterSelect,
        CharacterPieceUnlocked,
        Tutorial,

        /// <summary>Has no view of its own: the origin, looking along the street.</summary>
        CharacterSetsSelect,
        CheckpointStart,
        StartupCamera,
        PauseMenu,
        WorldSelect,
        StickerEditor,
        BadgeSelect,
    }

    public static CameraState GetCameraStateForType(CameraType cameraType)
    {
        // Read before the switch, so a Game must exist whichever view is asked for, even Main.
        Game game = Game.Instance;
        CharacterLauncherMachine machine = game.launcherMachine;
        CharacterTurnTable turnTable = game.characterTurnTable;
        return cameraType switch
        {
            CameraType.Menu => Looking(game.mainMenuCameraPosition, game.mainMenuCameraLookat),
            CameraType.LauncherSelect =>
                Looking(machine.defaultCameraPosition.Position, machine.defaultCameraLookat.Position),
            CameraType.CharacterSelect =>
                Looking(turnTable.slicesCameraPosition + turnTable.origin, turnTable.desiredCameraLookat),
            CameraType.CharacterPieceUnlocked =>
                Looking(machine.finalCameraPosition.Position, machine.finalCameraLookat.Position),
            CameraType.Tutorial => Posed(game.tutorialCameraPosition, game.tutorialCameraRotation),
            CameraType.CharacterSetsSelect => Posed(Vector3.Zero, Quaternion.Identity),
            CameraType.CheckpointStart => Posed(game.checkpointStartCameraPosition, game.checkpointStartCameraRotation),
            CameraType.StartupCamera => Posed(game.startupCameraPosition, game.startupCameraRotation),
            CameraType.PauseMenu => game.pauseMenuCameraState,
            CameraType.WorldSelect =>
                Looking(game.worldSelectMenu.desiredCameraPosition, game.worldSelectMenu.desiredCameraLookat),
            CameraType.StickerEditor =>
                Looking(game.stickerEditorMenu.desiredCameraPosition, game.stickerEditorMenu.desiredCameraLookat),
            CameraType.BadgeSelect =>
                Looking(game.badgeSelectMenu.desiredCameraPosition, game.badgeSelectMenu.desiredCameraLookat),
            _ => Present(),
        };
    }

    /// <summary>
    /// Main has no case of its own and gets here through the default one, as would an undefined
    /// value. The default field of view stays only while there is no main camera.
    /// </summary>
    static CameraState Present()
    {
        CameraState state = Posed(MainCamera.InstancePos, MainCamera.InstanceRot);
        state.fov = MainCamera.Instance?.FieldOfView ?? state.fov;
        return state;
    }

    /// <summary>
    /// Only the direction between the points counts: from (0, 2, 0) to (0, 2, 10) it is (0, 0, 10).
    /// Equal points would leave no direction to look in.
    /// </summary>
    static CameraState Looking(Vector3 position, Vector3 lookAt) =>
        Posed(position, Quaternion.LookRotation(lookAt - position));

    static CameraState Posed(Vector3 position, Quaternion rotation) =>
        new() { pos = position, rot = rotation, fov = Game.Instance.defaultFieldOfView };
}
