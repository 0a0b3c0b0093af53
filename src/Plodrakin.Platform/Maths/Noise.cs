namespace Plodrakin.Platform;

/// <summary>Smooth gradient noise, the same on every machine.</summary>
public static class Noise
{
    /// <summary>About 0 to 1, and 0.5 at whole coordinates.</summary>
    public static float Smooth(float x, float y)
    {
        int cellX = Calc.FloorToInt(x);
        int cellY = Calc.FloorToInt(y);
        float u = x - cellX;
        float v = y - cellY;
        float near = Calc.SmoothStep(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), u);
        float far = Calc.SmoothStep(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), u);
        return 0.5f + 0.7f * Calc.SmoothStep(near, far, v);
    }

    /// <summary>A fixed, even scatter from 0 to 1 for a pair of whole numbers.</summary>
    public static float Hash(int x, int y = 0)
    {
        uint hash = (uint)x * 374761393u + (uint)y * 668265263u + 2246822519u;
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    static float Slope(int cellX, int cellY, float u, float v)
    {
        (float sin, float cos) = MathF.SinCos(Hash(cellX, cellY) * Calc.Tau);
        return cos * u + sin * v;
    }
}
