namespace Plodrakin.Content;

/// <summary>The edition's tables, panels and buttons.</summary>
public static class EditionContent
{
    public static void Register()
    {
        Label.Glyphs = new FlatGlyphs();
        Button.AnyClicked += () => FlatButtonSound.Play(Sounds.ButtonUp);

        Assets.Register(PelkoMaps.Path, () => Tables.Read<PelkoMaps>("edition/open-worlds.json"));
        Assets.Register(PelkoMissions.Path, () => Tables.Read<PelkoMissions>("edition/daily-tasks.json"));
        EditionDialogs.Register();
        EditionButtons.Register();
        DailyTaskScreen.Register();
        TimedEventViews.Register();
        EditionStands.Register();
    }

    /// <summary>Registers a template that the interface kit builds, which needs a parent to add it to.</summary>
    internal static void Piece(string path, Func<Component, Component> build) =>
        Assets.Register(path, () => build(new SceneObject("Holder").Transform).Owner);
}
