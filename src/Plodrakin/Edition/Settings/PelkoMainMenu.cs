namespace Plodrakin.Edition;

/// <summary>
/// Another main menu, in world select's place. Nothing sets it up; only its revive-item press is in use.
/// </summary>
public sealed class PelkoMainMenu : Component
{
    static PelkoMainMenu? created;

    public bool enterGameWhenWorldIsLoaded;

    public static PelkoMainMenu? instance => created.OrNull();
    public static bool IsShown { get; private set; }

    public static void InIt()
    {
        if (instance is not null)
            return;
        created = PelkoUtils.CreateInGame("Pelko/UI/PelkoMainMenu").Require<PelkoMainMenu>();
        Transform model = Game.Instance.worldSelectMenu.Transform;
        created.Transform.SetLocal(model.LocalPosition, model.LocalRotation, model.LocalScale);
        SetInPelkoMainMenu(IsShown);
    }

    public static void SetInPelkoMainMenu(bool isShown)
    {
        IsShown = isShown;
        instance?.Owner.IsActive = isShown;
    }

    public static void goToPelkoBackMenu() => SetInPelkoMainMenu(true);

    /// <summary>Revives for nothing during an unlimited period, and otherwise for one revive item.</summary>
    public static void pelkoStartReviveButton()
    {
        PelkoUIManager manager = PelkoUIManager.Instance;
        bool costsAnItem = manager.PelkoReviveTime.HasBeenPassed;
        // The walker has the last word on whether it can be revived; only a revive that starts takes the item.
        if ((costsAnItem && manager.PelkoReviveCount <= 0) || !Game.Instance.HasPlayerDied
            || BiPed.Instance is not { } walker || !walker.StartRevive())
        {
            return;
        }
        if (costsAnItem)
            manager.PelkoReviveCount.Value--;
        else
            manager.updatePelkoReviveButton(false);
    }

    public void AcceptWorld()
    {
        int shown = Game.Instance.worldSelectMenu.currentSelectedWorld;
        if (World.worlds.GetElementOrDefault(shown) is not { IsUnlocked: true } world)
            return;
        Inventory.Instance.SelectedWorldType.Value = (int)world.worldType;
        world.HasBeenSeen = true;
        Game.Instance.ReloadScene();
        Inventory.Instance.CheckpointsInCurrentWorld.Value = 0;
        enterGameWhenWorldIsLoaded = true;
    }

    public void ShowSetting() => Game.Instance.IsInSettings = true;

    public void ExitGame() => Services.Sdk.ShowExitDialog(PelkoControl.Instance.ExitGameCallback);

    protected override void FrameStep()
    {
        if (!enterGameWhenWorldIsLoaded)
            return;
        enterGameWhenWorldIsLoaded = false;
        SetInPelkoMainMenu(false);
        if (Game.Instance.levelChunks.allChunksAreLoaded)
            Game.Instance.IsInGameplay = true;
    }
}
