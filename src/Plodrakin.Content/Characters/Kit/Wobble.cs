namespace Plodrakin.Content;

/// <summary>How an extra part moves. Each name is also a body in walker.json, which holds its joint.</summary>
public enum Wobble
{
    /// <summary>Stands up and bounces back: a tall hat, an antenna, a perky tail.</summary>
    Springy,

    /// <summary>Hangs and swings: a pigtail, a scarf, a bag.</summary>
    Floppy,
}
