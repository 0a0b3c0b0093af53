using System.Diagnostics;
using static Plodrakin.Window.Tests.Studio;

namespace Plodrakin.Window.Tests;

public class WindowTests
{
    [Fact]
    public void TheWindowShowsALitShadowedFoggedSceneUnderItsInterfaceTheRightWayRound()
    {
        Statics.Reset(typeof(Engine).Assembly);
        HostSettings settings = HeadlessHost.FreshSettings() with { Width = 480, Height = 360 };
        Studio studio = null!;
        Texture picture;
        using (var host = new WindowHost(settings, () => studio = BuildScene()))
        {
            host.Step();
            host.Step();
            picture = ScreenCapture.Read()!;

            // A face gets the ambient light from its own side, and the sun by the cosine of their angle.
            const float Sunlit = 0.4f + 0.7f * 0.7071f;
            AssertColor(Color.White.Shaded(Sunlit), studio.At(picture, -3, 0, 6));
            AssertColor(Color.White.Shaded(0.4f), studio.At(picture, 0.3f, 0, 7.6f));
            AssertColor(Color.Red.Shaded(Sunlit), studio.At(picture, 2, 2, 8));
            AssertColor(Color.Red.Shaded(0.3f), studio.At(picture, 2, 1, 7));
            AssertColor(Color.Green, studio.At(picture, 0, 0, 100));
            Assert.InRange(studio.At(picture, 0, 0, 28).R, 0.3f, 0.6f);
        }

        Directory.Delete(settings.DataFolder, recursive: true);
        Assert.Equal((480, 360), (picture.Width, picture.Height));
        AssertColor(Color.Blue, picture[240, 355]);
        AssertColor(Color.Yellow, picture[60, 60]);

        // The box stands at +x, and so must show on the right.
        Assert.Contains(Enumerable.Range(260, 200), x => picture[x, 200].G < 0.1f);
        Assert.DoesNotContain(Enumerable.Range(0, 240), x => picture[x, 200].G < 0.1f);
    }

    [Theory]
    [InlineData("DISPLAY", "", "No display was found")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSo(string variable, string value, string message)
    {
        (int exitCode, string error) = RunGame(variable, value);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, error);
    }

    [Fact]
    public void AnArgumentThatIsNoLaunchLinkIsRefusedBeforeAWindowOpens()
    {
        (int exitCode, string error) = RunGame("DISPLAY", "", "makesticker");

        Assert.Equal(2, exitCode);
        Assert.Contains("neither an option nor a plodrakin:// link", error);
    }

    static (int ExitCode, string Error) RunGame(string variable, string value, params string[] arguments)
    {
        string folder = HeadlessHost.FreshSettings().DataFolder;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Plodrakin.Desktop.dll"));
        start.ArgumentList.Add($"--data-dir={folder}");
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment[variable] = value;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";

        using Process game = Process.Start(start)!;
        bool hasStopped = game.WaitForExit(TimeSpan.FromSeconds(30));
        game.Kill();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        Assert.True(hasStopped);
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    [Fact]
    public void SoundWaitsForItsCushionFadesWhenStarvedAndNeverFallsFarBehind()
    {
        var queue = new SampleQueue(cushion: 10);
        Vector2[] Count(int from, int count) => [.. Enumerable.Range(from, count).Select(i => new Vector2(i))];
        Vector2[] Read(int count)
        {
            var block = new Vector2[count];
            queue.Read(block);
            return block;
        }

        queue.Write(Count(1, 9));
        Assert.Equal(new Vector2[3], Read(3));
        queue.Write(Count(10, 1));
        Assert.Equal(Count(1, 10), Read(10));
        Assert.InRange(Read(1)[0].X, 9, 9.99f);

        for (int block = 0; block < 100; block++)
            queue.Write(Count(block * 10, 10));
        Assert.InRange(Read(1)[0].X, 940, 1000);
    }

    static Studio BuildScene()
    {
        var studio = new Studio();
        Show(Model.Box(2, 2, 2, Color.Red), new Vector3(2, 1, 8));
        ShaderGlobals.SetKeyword(ShaderNames.FogOn, true);
        ShaderGlobals.SetColor(ShaderNames.FogColor, Color.Green);
        ShaderGlobals.SetFloat(ShaderNames.FogStartDistance, 14);
        ShaderGlobals.SetFloat(ShaderNames.FogEndDistance, 40);

        // Further from its camera than the floor is from the other, so it shows only if depth was cleared between them.
        var badge = new Vector3(-1, -2 / 3f, 10);
        Show(Model.Box(0.2f, 0.2f, 0.2f, Color.Yellow), badge, new Material(Shader.Unlit)).Owner.Layer = InterfaceLayer;
        new SceneObject("InterfaceCamera").Add(new Camera
        {
            Depth = 1,
            CullingMask = 1 << InterfaceLayer,
            Clear = CameraClear.DepthOnly,
            IsOrthographic = true,
            OrthographicSize = 1,
        });
        return studio;
    }
}
