namespace Plodrakin.Content;

/// <summary>The obstacles that all worlds share, and each world's street.</summary>
public static class StreetContent
{
    public static void Register()
    {
        Assets.Register(Obstacle.Folder + Obstacle.Geyser, Geysers.Definition);
        Assets.Register(Obstacle.Folder + Obstacle.Web, Webs.Definition);
        City.Register();
        LavaStreet.Register();
        HolidayStreet.Register();
        CloudStreet.Register();
        StadiumStreet.Register();
    }

    /// <summary>A sound that comes from a place in the street.</summary>
    public static AudioSource Sound(AudioClip? clip, float volume = 1, bool loops = false) => new()
    {
        Clip = clip,
        Volume = volume,
        Loops = loops,
        Group = Sounds.Group(AudioMixerType.Foley),
        SpatialBlend = 1,
        MinDistance = 7,
        MaxDistance = 18,
    };
}
