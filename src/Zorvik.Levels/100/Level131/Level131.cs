/*
 * Lets the player drag matches and decides, when one is let go, whether the move wins. Start
 * stores the home positions, then hooks up the events: trigger contacts only set or clear the
 * isTouching flags, and the end of a special match's drag reads them to choose between Solved and
 * GoBack. Ordinary matches have no flags and return every time.
 */
namespace Zorvik.Levels;

/// <summary>One move mends the sum. Every other match springs back to its place when it is let go.</summary>
sealed class Level131 : Component
{
    public required AudioClip ses;
    public required TriggerEmitter specialMatch, specialMatch2;
    public required Node specialMachPlaced1, specialMachPlaced2, specialMachPlaced3;
    public required DraggableItem[] matches;
    public Vec[] startPoses = [];
    public Vec specialMatchStartPos, specialMatch2StartPos;
    public bool isTouching1, isTouching2, isTouching3;

    protected override void Start()
    {
        specialMatchStartPos = specialMatch.Node.WorldPosition;
        specialMatch2StartPos = specialMatch2.Node.WorldPosition;
        startPoses = [.. matches.Select(match => match.Node.WorldPosition)];
        for (var i = 0; i < matches.Length; i++)
        {
            // The handlers run long after the loop, when a captured i would equal matches.Length
            // and overrun startPoses; these copies belong to one pass.
            var (match, index) = (matches[i], i);
            // The return tween has the match as its id, so a match caught on its way home stops
            // pulling against the finger.
            match.DragStartedEvent.AddListener(() => Tweens.Kill(match));
            match.DragEndedEvent.AddListener(() =>
            {
                ses.Play();
                match.MoveToWorld(startPoses[index], 0.5f).Id(match);
            });
        }

        var drag2 = specialMatch2.Get<DraggableItem>();
        specialMatch2.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "trigger3") isTouching3 = true;
        });
        specialMatch2.OnTriggerExit2d.AddListener(_ => isTouching3 = false);
        drag2.DragStartedEvent.AddListener(() => Tweens.Kill(specialMatch2));
        drag2.DragEndedEvent.AddListener(() =>
        {
            if (isTouching3) Solved(specialMatch2, specialMatch, specialMachPlaced3);
            else GoBack(specialMatch2, specialMatch2StartPos);
        });

        var drag1 = specialMatch.Get<DraggableItem>();
        specialMatch.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "trigger1") isTouching1 = true;
            else if (other.Node.Name == "trigger2") isTouching2 = true;
        });
        // Leaving either slot clears both flags, so a match dragged out again and dropped
        // elsewhere goes home.
        specialMatch.OnTriggerExit2d.AddListener(_ => isTouching1 = isTouching2 = false);
        drag1.DragStartedEvent.AddListener(() => Tweens.Kill(specialMatch));
        drag1.DragEndedEvent.AddListener(() =>
        {
            if (isTouching1) Solved(specialMatch, specialMatch2, specialMachPlaced1);
            else if (isTouching2) Solved(specialMatch, specialMatch2, specialMachPlaced2);
            else GoBack(specialMatch, specialMatchStartPos);
        });
    }

    /// <summary>
    /// The scene leaves both special matches out of matches, so the other one has to be disabled
    /// separately.
    /// </summary>
    void Solved(TriggerEmitter moved, TriggerEmitter other, Node placed)
    {
        moved.Node.Active = false;
        other.Get<DraggableItem>().Enabled = false;
        AudioManager.PlaySnap();
        placed.Active = true;
        foreach (var match in matches) match.Enabled = false;
        this.WinAfter(1.5f);
    }

    void GoBack(TriggerEmitter match, Vec home)
    {
        ses.Play();
        match.MoveToWorld(home, 0.5f).Id(match);
    }
}
