namespace Zorvik.Levels;

/// <summary>
/// Three presses knock the mouse off its perch and onto the arrow. The target dragged up to the girl's height lets the
/// arrow fly to it: with the mouse riding it the level is won, without it lost.
/// </summary>
sealed class Level468 : LevelBase
{
    public required AudioClip pickup, shake, fareDusme, okuSalma, okunVurma;
    public required DraggableItemV2 target;

    /// <summary>Its height is the line at which the arrow goes.</summary>
    public required Node girl;

    public required ButtonExtended mouse;
    public required Node arrow;

    /// <summary>The mouse riding the arrow, hidden at first.</summary>
    public required Node arrowMouse;

    public int cnt;
    public bool arrowFired;

    protected override void Start()
    {
        mouse.onPress.AddListener(MousePressed);
        target.DragStartedEvent.AddListener(pickup.Play);
        target.DragEndedEvent.AddListener(AudioManager.PlaySnap);
    }

    async void MousePressed()
    {
        cnt++;
        mouse.Node.ShakePosition(5, 0.5f);
        if (cnt != 3)
        {
            shake.Play();
            return;
        }
        mouse.Enabled = false;
        mouse.Node.BringToFront();
        fareDusme.Play();
        mouse.Node.MoveToWorld(arrowMouse.WorldPosition, 1).Ease(Ease.Linear);
        mouse.Node.RotateTo(-180, 0.5f).Ease(Ease.Linear);
        await Clock.Delay(0.5f);
        // The second half turn goes on the same way round, whichever way is shorter.
        mouse.Node.RotateTo(-180, 0.5f).Relative().Ease(Ease.Linear);
        await Clock.Delay(0.5f);
        mouse.Node.ReplaceWith(arrowMouse);
    }

    protected override void Update()
    {
        if (arrowFired || target.Node.WorldPosition.Y < girl.WorldPosition.Y) return;
        mouse.Enabled = false;
        arrowFired = true;
        target.Enabled = false;
        okuSalma.Play();
        arrow.MoveToWorld(target.Node.WorldPosition, 1.5f).Ease(Ease.Linear).OnComplete(okunVurma.Play);
        if (arrowMouse.Active) Win(Node, 2);
        else Res(2);
    }
}
