using System.ComponentModel;
using System.Reflection;
using Component = Plodrakin.Platform.Component;

namespace Plodrakin.Core;

/// <summary>
/// The panel of developer options, a page to each category. F1, the key left of 1, or its tab opens it.
/// </summary>
public sealed class DebugConsole : Component
{
    public SceneObject panel = null!;

    /// <summary>Each page with the mark on its tab.</summary>
    public (SceneObject Page, SceneObject Mark)[] pages = [];

    static DebugConsole? instance;

    /// <summary>The walker takes no input meanwhile.</summary>
    public static bool IsOpen
    {
        get => instance.OrNull()?.panel.IsActive ?? false;
        set => instance.OrNull()?.panel.IsActive = value;
    }

    /// <summary>The members of <see cref="DeveloperOptions"/> by category, values before actions.</summary>
    public static ILookup<string, MemberInfo> Entries => typeof(DeveloperOptions)
        .GetMembers(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member.IsDefined(typeof(CategoryAttribute)))
        .OrderBy(member => member is MethodInfo)
        .ThenBy(member => member.MetadataToken)
        .ToLookup(member => member.GetCustomAttribute<CategoryAttribute>()!.Category);

    public void Toggle() => panel.IsActive = !panel.IsActive;

    public void ShowPage(int index)
    {
        for (int i = 0; i < pages.Length; i++)
            pages[i].Page.IsActive = pages[i].Mark.IsActive = i == index;
    }

    protected override void StartUp()
    {
        instance = this;
        ShowPage(0);
    }

    protected override void FrameStep()
    {
        if (Input.WasPressed(Key.F1) || Input.WasPressed(Key.Backquote))
            Toggle();
    }
}
