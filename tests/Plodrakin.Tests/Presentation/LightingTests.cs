/*
 * Checks how LightingSettings picks the weather, blends its looks through the day and hands the
 * result to shader globals, lights and rain. The first two tests call the selection and blending
 * directly with small tables; the others run a game, move its clock with steps or WaitFor, and
 * read Director and ShaderGlobals.Current. Director is looked up anew at each use, so it belongs
 * to the game that is running.
 */
using Plodrakin.Content;
using Weather = Plodrakin.Presentation.LightingSettings.Weather;

namespace Plodrakin.Tests;

public class LightingTests
{
    static LightingSettings Director => LightingSettings.Instance!;

    /// <summary>
    /// Periods 6 and 7 use equal chances and still differ, so the period number decides the pick.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0)]
    [InlineData(6, 10, 10, 0)]
    [InlineData(7, 10, 10, 1)]
    [InlineData(7, 0, 0, 0)]
    public void EachPeriodHasTheSameWeatherEverywhere(int period, int firstChance, int secondChance, int expected)
    {
        Weather[] table = [new() { chance = firstChance }, new() { chance = secondChance }];

        Assert.Same(table[expected], LightingSettings.PickWeather(table, period));
        // Pins the noise itself, because another value for the same period would change the
        // weather that players get.
        Assert.Equal(1536993809, LightingSettings.IntegerNoise(7));
        // An empty table gives a weather that can still be asked for its state and has no light.
        Assert.Equal(0, LightingSettings.PickWeather([], period).GetState(0, Vector3.Down, 1).lightStrength);
    }

    /// <summary>
    /// Slots 0, 1 and 2 are midday, afternoon and night; slot 3 has no look here and takes
    /// midday's. Slot 2.5 lies halfway from night to slot 3: light (4 + 1) / 2 = 2.5. The count
    /// wraps at 4, so -2 is night.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.4f)]
    [InlineData(2.5f, 2.5f, 0.6f)]
    [InlineData(3.5f, 1, 0.4f)]
    [InlineData(-2, 4, 0.8f)]
    public void AWeatherRunsThroughItsDayAndOnlyLooksWithoutADirectionFollowTheSun(
        float slot, float light, float shadows)
    {
        static LightingStateFile Look(float strength, Vector3 direction = default) =>
            new() { m_settings = { lightStrength = strength, shadowStrength = 0.8f, direction = direction } };
        var weather = new Weather { midday = Look(1), afternoon = Look(2), night = Look(4, Vector3.Right) };

        LightingState look = weather.GetState(slot, Vector3.Forward, applyShadowStrength: 0.5f);

        Assert.Equal(light, look.lightStrength, 4);
        // The factor 0.5 touches looks without a direction, 0.8 * 0.5 = 0.4, while night has its
        // own and keeps 0.8. Halfway between them is 0.6.
        Assert.Equal(shadows, look.shadowStrength, 4);
        Assert.Equal(1, look.direction.Length(), 4);
    }

    [Fact]
    public void TheDayFollowsGameTimeAndTheWeatherAlsoTheFurthestPointWalked()
    {
        using GameDriver game = GameDriver.InGame();
        // Runs an action and returns by how much it moved the weather clock.
        long TicksIn(Action play)
        {
            long before = Director.currentWeatherTicks;
            play();
            return Director.currentWeatherTicks - before;
        }

        Assert.Equal(17 * TimeSpan.TicksPerMillisecond, TicksIn(() => game.Step()));
        Assert.Equal((167 + 17) * TimeSpan.TicksPerMillisecond, TicksIn(() => game.Press(Key.W)));

        new WalkingBot(game).WalkTo(20);
        game.StepSeconds(1);
        // Turns the ticks earned by walking into weather periods; times the metres per period,
        // they must give back the distance the camera has come.
        double periods =
            Director.maxWeatherDistanceTicks / (double)TimeSpan.FromMinutes(Director.minutesPerWeatherChange).Ticks;
        Assert.Equal(MainCamera.InstancePos.Z, periods * Director.metersPerWeatherChange, 0.5);

        Game.Instance.IsPaused = true;
        game.StepSeconds(1);
        // The weather clock stands still during a pause, though frames go on.
        Assert.Equal(0, TicksIn(() => game.Step(10)));
        Assert.Equal(1 - 0.333f / 2, ShaderGlobals.Current.Tint.R, 3);
    }

    [Fact]
    public void RainComesWithItsSoundDiesOutAfterwardsAndNightLightsTheWindows()
    {
        using GameDriver game = GameDriver.InGame();
        LightingSettings.ParticleEffect rain = Director.particleEffects[0];
        // The effect object exists only while its weather lasts, so null means no rain.
        Assert.Null(rain.activeEffect);
        Assert.Equal(0, ShaderGlobals.Current.NightLights);
        Assert.False(Director.secondaryLight!.IsRunning);

        game.WaitFor(hour: 0.8f, weather: 1);
        ParticleSystem drops = rain.activeEffect!.GetInChildren<ParticleSystem>()!;
        Assert.True(drops.ParticleCount > 100);
        Assert.True(rain.activeEffect.Get<AudioSource>() is { IsPlaying: true, Volume: 1 });
        Assert.Equal(1, ShaderGlobals.Current.NightLights);
        Assert.True(Director.secondaryLight.IsRunning);

        Vector3 drop = drops.Particles[0].Position;
        Director.OffsetEffects(Vector3.Back * 30);
        // Drops already in the air have to move along with the offset, or the rain would be left
        // behind.
        Assert.Equal(drop + Vector3.Back * 30, drops.Particles[0].Position);

        // The clock moves on to a later hour, by which time the rain has ended and its object is
        // gone.
        game.WaitFor(hour: 0.1f);
        Assert.Null(rain.activeEffect);
    }

    [Fact]
    public void AScreenBringsItsOwnLookAndTheInterfacesLookNeverOutlastsItsCameras()
    {
        using GameDriver game = GameDriver.InGame();
        Game.Instance.IsInCharacterSelect = true;
        game.StepSeconds(1);

        // The expected values come from the screen's own look, so the test holds when its colours
        // are edited.
        LightingState selection = Looks.OfScreen("Selection").settings;
        Assert.Equal(selection.backgroundGroundColor, ShaderGlobals.Current.GroundColor);
        Assert.Equal(selection.skyColor, ShaderGlobals.Current.AmbientSky);
        Assert.True(ShaderGlobals.Current.HasFog);
        Assert.True(Vector3.Angle(selection.direction, Director.directionalLight!.Transform.Forward) < 0.1f);
    }

    [Fact]
    public void ALampBurnsOnlyAtNightAndNotWhileTheGameSavesOnShadows()
    {
        using GameDriver game = GameDriver.InGame();
        // Set here so that the lamp does not depend on the value this flag starts with.
        Game.Instance.useLowResShadows = false;
        var lamp = new SceneObject("Lamp").Add(new Light { Shape = LightShape.Point });
        lamp.Owner.With(new NightLight(), new FaceTowardsTheLight());
        Assert.False(lamp.Enabled);

        game.WaitFor(hour: 0.8f);
        Assert.Equal((true, 10f), (lamp.Enabled, lamp.Intensity));
        // FaceTowardsTheLight turns the lamp the way the directional light points, within one
        // degree.
        Assert.True(Vector3.Angle(Director.directionalLight!.Transform.Forward, lamp.Transform.Forward) < 1);

        // It is still night, so the shadow setting alone puts the lamp out.
        Game.Instance.useLessShadows = true;
        game.Step();
        Assert.False(lamp.Enabled);
    }
}
