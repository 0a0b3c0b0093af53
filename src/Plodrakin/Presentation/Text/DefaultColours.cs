namespace Plodrakin.Presentation;

/// <summary>In the settings of texts and buttons, a colour left at black stands for the global default.</summary>
public static class DefaultColours
{
    extension(Color color)
    {
        public bool IsBlack => color is { R: <= 0, G: <= 0, B: <= 0 };

        public Color OrDefault(Color defaultColor) => color.IsBlack ? defaultColor : color;
    }
}
