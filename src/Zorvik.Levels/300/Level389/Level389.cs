namespace Zorvik.Levels;

/// <summary>
/// An unseen handle drives the volume knob along its short slanted track. Let go, it springs back to the top of the
/// track, full volume; pulled far above it, the radio gives out and the level is won.
/// </summary>
sealed class Level389 : LevelBase
{
    public required AudioSource music;

    /// <summary>What is hidden and what is shown at the win.</summary>
    public required Node[] items1, items2;

    /// <summary>The knob that is seen, and the handle, which is not, with a <see cref="DraggableItemV2"/>.</summary>
    public required Node button, hiddenButton;

    protected override void Start() =>
        hiddenButton.Get<DraggableItemV2>().DragEndedEvent.AddListener(() =>
        {
            if (!over) hiddenButton.Position = (-145, -270);
        });

    protected override void LateUpdate()
    {
        if (over) return;
        var h = hiddenButton.Y;
        var y = h.Map(-470, -270, -330, -270);
        button.Position = (y.MapInverse(-330, -270, -145, -117), y);
        music.Volume = h.Map(-470, -270, 0, 1);
        if (h < -90) return;
        hiddenButton.Get<DraggableItemV2>().Enabled = false;
        music.Mute = true;
        over = true;
        foreach (var item in items1) item.Hide();
        foreach (var item in items2) item.Show();
        Win(Node, 1.5f);
    }
}
