namespace Plodrakin.Edition;

/// <summary>
/// A message with one or two buttons. There is one at a time: a new request takes over the one on screen.
/// </summary>
public sealed class PelkoDialogUI : Component
{
    public const string Path = "Pelko/UI/PelkoDialogUI";
    public const string DefaultTitle = "温馨提示";
    public const int Confirmed = 0;
    public const int Cancelled = 1;

    static PelkoDialogUI? current;

    public Label titleTxt = null!;
    public Label DescTxt = null!;
    public SceneObject oneBtnObj = null!;
    public Label oneConfirmTxt = null!;
    public SceneObject twoBtnObj = null!;
    public Label twoConfirmTxt = null!;
    public Label cancelTxt = null!;
    public RectLayout? layoutTrans;

    Action<int>? onResult;

    public static PelkoDialogUI? gPelkoDialogUI => current.OrNull();

    /// <summary>It stays on screen after a button is pressed.</summary>
    public bool IsDialogAlwaysExit { get; private set; }

    public static void ShowMessageDialog(string message, string confirm = "", Action<int>? onResult = null) =>
        ShowMessageDialog("", message, "", confirm, onResult, alwaysExists: false);

    public static void ShowMessageDialog(string message, string confirm, string cancel, Action<int>? onResult) =>
        ShowMessageDialog("", message, cancel, confirm, onResult, alwaysExists: false);

    public static void ShowTitledDialog(string title, string message, string confirm, Action<int>? onResult = null) =>
        ShowMessageDialog(title, message, "", confirm, onResult, alwaysExists: false);

    /// <summary>Only <see cref="OnBack"/> with force removes it.</summary>
    public static void ShowLastingDialog(string message, string confirm = "") =>
        ShowMessageDialog("", message, "", confirm, null, alwaysExists: true);

    /// <summary>Empty texts take their defaults; without a cancel text there is a single button.</summary>
    public static void ShowMessageDialog(
        string title, string message, string cancel, string confirm, Action<int>? onResult, bool alwaysExists)
    {
        current = gPelkoDialogUI ?? LoadUI(Path, parent: null, keepWorldPosition: false)!.Require<PelkoDialogUI>();
        current.SetResultCallback(onResult);
        current.ShowDialog(title, message, confirm, cancel, alwaysExists);
    }

    /// <returns>Whether there was a dialog.</returns>
    public static bool OnBack(bool force)
    {
        PelkoDialogUI? dialog = gPelkoDialogUI;
        dialog?.Back(force);
        return dialog is not null;
    }

    /// <summary>Makes a copy of an interface template, under the parent when there is one.</summary>
    /// <returns>Null when there is no such template.</returns>
    public static SceneObject? LoadUI(string path, Transform? parent, bool keepWorldPosition)
    {
        SceneObject? created = Assets.Load<SceneObject>(path)?.Copy();
        if (created is not null && parent.Exists())
            created.Transform.SetParent(parent, keepWorldPosition);
        return created;
    }

    public void SetResultCallback(Action<int>? callback) => onResult = callback;

    public void ShowDialog(string title, string message, string confirm, string cancel, bool alwaysExists)
    {
        titleTxt.Text = title == "" ? DefaultTitle : title;
        if (message != "")
            DescTxt.Text = message;
        oneConfirmTxt.Text = twoConfirmTxt.Text = confirm == "" ? "确定" : confirm;
        cancelTxt.Text = cancel == "" ? "取消" : cancel;
        twoBtnObj.IsActive = cancel != "";
        oneBtnObj.IsActive = cancel == "";
        layoutTrans?.MarkForRebuild();
        IsDialogAlwaysExit = alwaysExists;
    }

    public void OnConfirmClick() => Execulte(Confirmed);

    public void OnCancelClick() => Execulte(Cancelled);

    void Back(bool force)
    {
        IsDialogAlwaysExit &= !force;
        RemoveUI();
    }

    void Execulte(int result)
    {
        RemoveUI();
        onResult?.Invoke(result);
    }

    void RemoveUI()
    {
        if (IsDialogAlwaysExit)
            return;
        Owner.Destroy();
        current = null;
    }
}
