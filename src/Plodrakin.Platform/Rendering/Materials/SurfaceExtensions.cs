namespace Plodrakin.Platform;

/// <summary>What materials and property blocks have in common.</summary>
public static class SurfaceExtensions
{
    extension(ISurface surface)
    {
        /// <summary>Multiplies the vertex colours and the texture.</summary>
        public Color Color
        {
            get => surface.Values.Color ?? Platform.Color.White;
            set => surface.Values.Color = value;
        }

        /// <summary>On an outlined material, the colour where the texture coordinate u is 0.</summary>
        public Color OutlineColor
        {
            get => surface.Values.OutlineColor ?? Platform.Color.Black;
            set => surface.Values.OutlineColor = value;
        }

        public Texture? MainTexture
        {
            get => surface.Values.MainTexture;
            set => surface.Values.MainTexture = value;
        }

        /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
        public Vector4 TextureTiling
        {
            get => surface.Values.TextureTiling ?? SurfaceValues.NoTiling;
            set => surface.Values.TextureTiling = value;
        }

        /// <summary>The share of pixels that <see cref="Shader.Cutout"/> leaves out where the mask is white.</summary>
        public float CutoutAmount
        {
            get => surface.Values.CutoutAmount ?? 0;
            set => surface.Values.CutoutAmount = value;
        }

        public Color GetColor(string name) => surface.Values.GetColor(name);

        public void SetColor(string name, Color value) => surface.Values.SetColor(name, value);

        public void SetVector(string name, Vector4 value) => surface.Values.SetVector(name, value);

        public void SetTexture(string name, Texture? value) => surface.Values.SetTexture(name, value);
    }
}
