namespace Zorvik.Desktop.Window;

/// <summary>Tells the player, once, that progress can't be saved. The note goes by itself, or with a click.</summary>
public sealed class SaveWarning : Component
{
    const float Seconds = 10;

    protected override void Update()
    {
        if (!Prefs.HasFailed) return;
        Enabled = false;
        var note = Node.Box(Palette.Ink, (0, 620), (1000, 280)).Named("save warning");
        note.Picture(Stock.Warning, (-400, 0), height: 120);
        note.Label(Strings.cur["save_failed"], (80, 0), size: 44, box: (780, 260), color: Color.White);
        note.Clickable().OnClick(Node.Destroy);
        StartRoutine(Routine.After(Seconds, Node.Destroy));
    }
}
