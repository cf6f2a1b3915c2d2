/*
 * Runs a memory game that ends in a cutting stroke. Turn shows a card and, on the second one,
 * locks the table until Judge settles the two a second later. The last pair leaves the cards
 * locked and shows the two stroke buttons instead, whose listeners lead to Split and the win.
 */
namespace Zorvik.Levels;

/// <summary>A memory game of nine cards. The one left over is cut in two by a stroke across it.</summary>
sealed class Level77 : Component
{
    /// <summary>
    /// Must be the index of the sprite that has no twin in sprites, since Judge turns this card up
    /// by itself at the end.
    /// </summary>
    public const int OddCard = 4;
    const int None = -1;

    public required AudioSource audioSource;
    public required AudioClip flipOn, flipOff, paired;
    public required Node itemsRoot, splitted;
    public required Button[] items;
    public required Sprite itemBack;
    public required Sprite[] sprites;
    public required ButtonExtended splitStartBtn, splitEndBtn;

    bool over, splitStarted;
    int firstSelection = None, pairsLeft = 4;

    protected override void Start()
    {
        splitStartBtn.onPress.AddListener(() => splitStarted = true);
        splitStartBtn.onRelease.AddListener(() => splitStarted = false);
        splitEndBtn.onEnter.AddListener(Split);
        foreach (var (index, item) in items.Index()) item.OnClick(() => Turn(index));
    }

    void Turn(int card)
    {
        audioSource.Play(flipOn);
        Display(card, sprites[card]);
        // A card that lies face up takes no more taps, so it can't be paired with itself.
        items[card].Interactable = false;
        if (firstSelection == None)
        {
            firstSelection = card;
            return;
        }
        LockItems();
        // The lambda reads firstSelection when the second is up, not now, so the field must keep
        // its value until then; the lock holds off the taps that would change it.
        this.WaitAndDo(1, () => Judge(firstSelection, card));
    }

    void Judge(int first, int second)
    {
        var isPair = sprites[first] == sprites[second];
        foreach (var card in new[] { first, second })
        {
            if (isPair) items[card].Hide();
            else Display(card, itemBack);
        }
        audioSource.Play(isPair ? paired : flipOff);
        // The count drops only for a pair, going from 4 to 0, and the early return then skips
        // ReleaseItems.
        if (isPair && --pairsLeft == 0)
        {
            Display(OddCard, sprites[OddCard]);
            splitStartBtn.Show();
            splitEndBtn.Show();
            return;
        }
        firstSelection = None;
        ReleaseItems();
    }

    void Split()
    {
        // Entering the end button counts only while the start button is held, as its release
        // clears splitStarted; over keeps a second entry from winning again.
        if (over || !splitStarted) return;
        over = true;
        audioSource.Play(flipOn);
        itemsRoot.ReplaceWith(splitted);
        GameManager.WinGame(this, 1.5f);
    }

    void Display(int card, Sprite sprite) => items[card].Part("face").Get<Image>().Sprite = sprite;

    void LockItems() => Array.ForEach(items, item => item.Interactable = false);
    void ReleaseItems() => Array.ForEach(items, item => item.Interactable = true);
}
