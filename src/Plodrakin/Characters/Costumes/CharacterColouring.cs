namespace Plodrakin.Characters;

/// <summary>Paints random variations of the character texture. The game's characters keep their own colours.</summary>
public sealed class CharacterColouring : Asset
{
    static CharacterColouring? instance;

    public List<TexturePortion> portions = [];
    public float greyscaleVariation = 0.85f;
    public float redVariation = 0.93f;
    public float greenVariation = 0.93f;
    public float blueVariation = 0.93f;

    public static CharacterColouring? Instance =>
        instance ??= Assets.Load<CharacterColouring>("Characters/Colours/CharacterColouring");

    public TexturePortion GetPortionWithName(string name) => portions.GetOrCreate(name);

    public RenderTexture MakeTextureForRandomNumber(SeededRandom rand)
    {
        Texture original = GlobalReferences.Instance.characterMaterial.MainTexture ?? Texture.White;
        var painted = new RenderTexture(original.Width, original.Height);
        painted.Draw(original, new Rect(0, 0, original.Width, original.Height), new Rect(0, 0, 1, 1), Color.White);

        foreach (TexturePortion portion in portions)
        {
            if (portion.sourceTexture is { } source)
            {
                Vector2 size = portion.portionSize;
                float bottom = original.Height - MathF.Round(portion.uv.Y) - size.Y;
                var destination = new Rect(MathF.Round(portion.uv.X), bottom, size.X, size.Y);
                painted.Draw(source, destination, portion.GetPortionToGrabFrom(rand), NextTint(rand));
            }
        }

        return painted;
    }

    Color NextTint(SeededRandom rand)
    {
        float grey = rand.NextScalar(greyscaleVariation);
        return new Color(
            grey * rand.NextScalar(redVariation),
            grey * rand.NextScalar(greenVariation),
            grey * rand.NextScalar(blueVariation));
    }

    /// <summary>A region of the texture, and a strip of variants, side by side, to paint it from.</summary>
    public sealed class TexturePortion : CostumeEntry
    {
        /// <summary>The region's top left corner, in pixels from the texture's.</summary>
        public Vector2 uv;
        public Vector2 portionSize;

        /// <summary>The strip's distance from the top of its texture, in pixels.</summary>
        public float sourceY;
        public Texture? sourceTexture;
        public int options;

        /// <summary>One of the variants, in texture coordinates.</summary>
        public Rect GetPortionToGrabFrom(SeededRandom rand)
        {
            var whole = new Vector2(sourceTexture!.Width, sourceTexture.Height);
            Vector2 corner = new Vector2(portionSize.X * rand.Next(options), whole.Y - sourceY - portionSize.Y) / whole;
            Vector2 size = portionSize / whole;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }
}
