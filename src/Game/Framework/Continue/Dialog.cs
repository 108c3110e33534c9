/*
 * Shows and hides the UI parts below its node as one. OnCreate gathers them, inactive ones
 * included, so showing before that reaches no parts.
 */
namespace Pizza.Framework;

/// <summary>A message box made of UI parts.</summary>
public class Dialog : Component
{
    const string LineBreakMark = " ¥n ";

    List<UIParts> partsList = [];

    public required TextParts MessageText { get; init; }

    public bool IsShow { get; set; }

    public virtual void Show()
    {
        IsShow = true;
        partsList.ForEach(parts => parts.Show());
    }

    public virtual void Show(string message)
    {
        MessageText.UpdateText(AlignMessage(message));
        Show();
    }

    public void Hide() => partsList.ForEach(parts => parts.Hide());

    /// <summary>
    /// The spaces belong to the mark, so they vanish with it and leave no gap around the line
    /// break.
    /// </summary>
    public static string AlignMessage(string targetStr) => targetStr.Replace(LineBreakMark, "\n", StringComparison.Ordinal);

    protected override void OnCreate() => partsList = Node.GetAllInChildren<UIParts>(includeInactive: true);

    protected override void OnBegin()
    {
        // A dialog shown between creation and this point must stay visible.
        if (!IsShow)
        {
            Hide();
        }
    }
}
