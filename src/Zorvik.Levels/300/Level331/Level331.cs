namespace Zorvik.Levels;

/// <summary>Three handles raise three platforms; the second above the first, and the first above the third, wins.</summary>
sealed class Level331 : Component
{
    public required AudioClip releaseAudio, pressAudio;

    /// <summary>The handles, each with a <see cref="DraggableItemV2"/>, and the platform that each raises.</summary>
    public required Node[] btns, platforms;

    /// <summary>The faces before and after.</summary>
    public required Node[] faces1, faces2;

    /// <summary>A platform's height when its handle is at 0.</summary>
    public float defaultHeight = 452.8f;

    public float minHeightDiff = 100, winning;
    public bool over;

    protected override void Start()
    {
        foreach (var btn in btns)
        {
            var drag = btn.Get<DraggableItemV2>();
            drag.DragStartedEvent.AddListener(pressAudio.Play);
            drag.DragEndedEvent.AddListener(releaseAudio.Play);
        }
    }

    protected override void Update()
    {
        if (over) return;
        foreach (var (i, platform) in platforms.Index()) platform.Height = defaultHeight + btns[i].Y;
        if (btns[1].Y - btns[0].Y <= minHeightDiff || btns[0].Y - btns[2].Y <= minHeightDiff)
        {
            winning = 0;
            return;
        }
        winning += Clock.Delta;
        if (winning < 1) return;
        over = true;
        foreach (var btn in btns) btn.Get<DraggableItemV2>().Enabled = false;
        foreach (var face in faces1) face.Hide();
        foreach (var face in faces2) face.Show();
        GameManager.WinGame(Node, 1);
    }
}
