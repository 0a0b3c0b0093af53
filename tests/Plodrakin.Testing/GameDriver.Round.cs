namespace Plodrakin.Testing;

public sealed partial class GameDriver
{
    /// <summary>
    /// From the launch screen: looks into the menus, launches a prize, walks, falls and sets off again.
    /// </summary>
    public void DoTheRounds()
    {
        var monkey = new Monkey(this, Settings.Seed);
        monkey.StartARun();
        Game game = Game.Instance;
        Input.FeedKey(Key.Space, isDown: true);
        StepSeconds(5);
        Input.FeedKey(Key.Space, isDown: false);

        MenuState[] screens =
        [
            MenuState.CharacterSelect, MenuState.BadgeSelector, MenuState.CharacterSelect, MenuState.Gameplay,
            MenuState.Settings, MenuState.Gameplay, MenuState.WorldSelect, MenuState.LauncherSelect,
        ];
        foreach (MenuState screen in screens)
        {
            game.menuState = screen;
            StepSeconds(1);
            Soundness.CheckEverything();
        }

        monkey.Play(seconds: 5);
    }
}
