namespace Plodrakin.Presentation;

/// <summary>The bitmap font, and a cache of the glyph solids that are built from it as texts ask for them.</summary>
public sealed partial class PCFFont
{
    public const string file = "PCFFontFile";

    const int MeshesAlwaysKept = 100;
    const int FramesAMeshIsKept = 10;

    static PCFFont? _instance;

    readonly Dictionary<int, MeshReference> meshDictionary = [];
    bool isFileLoadPending = true;
    int frameCount;

    public static PCFFont Instance => _instance ??= new PCFFont();

    /// <summary>For text that stays on screen.</summary>
    public Material sharedMaterial => field ??= MakeMaterial(fliesBack: false);

    /// <summary>For text in the street, which leaves with it when a menu opens.</summary>
    public Material sharedMaterial_Flyback => field ??= MakeMaterial(fliesBack: true);

    public bool hasUnprocessedMeshes => meshDictionary.Values.Any(entry => entry.mesh is null);

    /// <summary>Has the next <see cref="Update"/> read the file again.</summary>
    public void StartFileLoad() => isFileLoadPending = true;

    /// <summary>The glyph's mesh. The first request gets none; the next <see cref="Update"/> builds it.</summary>
    public Mesh? ReferenceMesh(int codepoint)
    {
        if (!meshDictionary.TryGetValue(codepoint, out var entry))
        {
            if (!IsValidAndProcessedGlyph(codepoint))
                return null;
            meshDictionary[codepoint] = entry = new MeshReference();
        }
        entry.lastRequestedOnFrame = frameCount;
        return entry.mesh;
    }

    /// <summary>Once a frame: reads the file the first time, builds what was requested and drops what is not.</summary>
    public void Update()
    {
        if (isFileLoadPending)
            LoadFile();
        foreach (var (codepoint, entry) in meshDictionary)
            entry.mesh ??= new PCFFontTriangulationWork(this, codepoint).ToMesh();
        if (meshDictionary.Count > MeshesAlwaysKept)
            DropUnusedMeshes();
        frameCount++;
    }

    static Material MakeMaterial(bool fliesBack) => new(Shader.Lit)
    {
        Name = "Font",
        IsOutlined = true,
        FliesBack = fliesBack,
        Color = Color.White,
        OutlineColor = GlobalReferences.Instance.defaultTextOutline,
        MainTexture = Texture.White,
    };

    void LoadFile()
    {
        isFileLoadPending = false;
        string path = Path.Combine(Application.Settings.ContentFolder, $"{file}.bytes");
        if (!File.Exists(path))
        {
            Log.Error($"The font {path} is missing, so no text can be drawn.");
            return;
        }

        Read(File.ReadAllBytes(path));
        PCFFontTriangulationWork.TraceAhead(this, [.. Enumerable.Range(0, CodeCount).Where(HasGlyph)]);
    }

    bool HasGlyph(int codepoint) => GetDWidthForGlyph(codepoint) > 0;

    void DropUnusedMeshes()
    {
        foreach (var (codepoint, entry) in meshDictionary)
        {
            if (frameCount - entry.lastRequestedOnFrame <= FramesAMeshIsKept)
                continue;

            entry.mesh?.DestroyNow();
            meshDictionary.Remove(codepoint);
        }
    }

    sealed class MeshReference
    {
        public Mesh? mesh;
        public int lastRequestedOnFrame;
    }
}
