namespace Zorvik.Levels;

/// <summary>
/// A cat on a board of nine places, numbered from 0. A tap leaves a yellow cat where it stood and sends it to the
/// next free place; a swipe from place 3 on leaves a yellow cat and lifts it three places back. A tap from place 6 or
/// later is wrong, and so is one from places 3 to 5 when the next free place is the one right after it: a grey cat is
/// left, and the level is lost. A tap that brings the cat to place 8 wins. Once it is decided, taps and swipes do
/// nothing, so there is never a tenth place to go to.
/// </summary>
sealed class Level492 : LevelBase
{
    const int Last = 8, Back = 3;

    public required AudioClip flipOn;

    /// <summary>The cat's press and release; a release is a tap.</summary>
    public required ButtonExtended Qcat;

    /// <summary>On the same cat; its first option is the swipe that counts.</summary>
    public required SwipeableItemV2 QcatSI;

    /// <summary>The places of the board, by number.</summary>
    public required Node[] positions;

    /// <summary>Make the yellow and the grey cat under the node they are given, hidden.</summary>
    public required Func<Node, Node> yellowCat, grayCat;

    public int qCatPos;
    public int nextAvailablePos = 1;

    /// <summary>Set by a swipe, so that the release that ends it is no tap.</summary>
    public bool justSwiped;

    protected override void Start()
    {
        Qcat.onRelease.AddListener(Tapped);
        QcatSI.swipeOptions[0].onSwiped.AddListener(Swiped);
    }

    void Tapped()
    {
        if (justSwiped)
        {
            justSwiped = false;
            return;
        }
        if (over) return;
        var wrong = qCatPos >= 6 || qCatPos >= 3 && nextAvailablePos == qCatPos + 1;
        if (!wrong)
        {
            LeaveBehind(yellowCat);
            MoveTo(nextAvailablePos);
            qCatPos = nextAvailablePos++;
            if (qCatPos == Last)
            {
                over = true;
                LeaveBehind(yellowCat);
                Win(Node, 1.5f);
            }
        }
        else
        {
            over = true;
            LeaveBehind(grayCat);
            MoveTo(nextAvailablePos);
            Res(0);
        }
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
    }

    void Swiped()
    {
        if (over || qCatPos < Back) return;
        flipOn.Play();
        LeaveBehind(yellowCat);
        MoveTo(qCatPos - Back);
        Qcat.Node.BringToFront();
        justSwiped = true;
        qCatPos -= Back;
    }

    void LeaveBehind(Func<Node, Node> template)
    {
        var copy = template(Node);
        copy.WorldPosition = Qcat.Node.WorldPosition;
        copy.Active = true;
    }

    void MoveTo(int place) => Qcat.Node.WorldPosition = positions[place].WorldPosition;
}
