namespace Zorvik.Levels;

/// <summary>
/// Odd or even, with marbles in a hand. The first guess opens the hand, which holds the other kind; a swipe closes it
/// again. The second guess wins when it names what the hand showed, that is when it differs from the first, and fails
/// when it is the same. Once that is decided, no guess or swipe counts any more.
/// </summary>
sealed class Level450 : LevelBase
{
    public required AudioClip marble, flipoff;
    public required Button odd, even;
    public required SwipeableItemV2 handOpen;

    /// <summary>The third marble in the open hand: hidden after a first guess of odd, shown after one of even.</summary>
    public required Node marble3;

    public required Node happyFace;

    /// <summary>The first guess: −1 none yet, 0 odd, 1 even.</summary>
    public int first = -1;

    protected override void Start()
    {
        odd.OnClick(() => Guess(0));
        even.OnClick(() => Guess(1));
        handOpen.swipeOptions[0].onSwiped.AddListener(Close);
    }

    void Guess(int guess)
    {
        if (over) return;
        odd.Node.Active = even.Node.Active = false;
        handOpen.Node.Active = true;
        marble.Play();
        if (first == -1)
        {
            first = guess;
            marble3.Active = guess == 1;
        }
        else if (first == guess)
        {
            over = true;
            marble3.Active = guess == 1;
            Res(1);
        }
        else
        {
            over = true;
            happyFace.Active = true;
            Win();
        }
        AudioManager.PlayClick();
    }

    void Close()
    {
        if (over) return;
        handOpen.Node.Active = false;
        odd.Node.Active = even.Node.Active = true;
        flipoff.Play();
    }
}
