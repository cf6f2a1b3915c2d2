namespace Zorvik.Levels;

/// <summary>
/// A slot machine whose lever spins three reels that never come up three of a kind. Stars dragged into the three reel
/// windows make the jackpot instead.
/// </summary>
sealed class Level384 : LevelBase
{
    public required AudioClip armSound;
    public float y1 = 157.1f;
    public required Image[] items1, items2;
    public required Sprite[] sprites;
    public required TriggerEmitter[] snappeds;
    public int count;
    public required ButtonExtended arm;

    /// <summary>The star that a window shows once one has been put into it.</summary>
    public static Image StarIn(TriggerEmitter window) => window.Node.Part("star in window").Get<Image>();

    protected override void Start()
    {
        for (var i = 0; i < 3; i++)
        {
            var window = i;
            snappeds[i].OnTriggerEnter2d.AddListener(other => PutStar(window, other));
        }
        arm.onPress.AddListener(Pull);
    }

    void Pull()
    {
        arm.interactable = false;
        arm.Node.RotateTo(-45, 0.3f).Loops(2, yoyo: true);
        int[] drawn;
        do drawn = [Dice.Next(0, 3), Dice.Next(0, 3), Dice.Next(0, 3)];
        while (drawn[0] == drawn[1] && drawn[1] == drawn[2]);
        for (var i = 0; i < items2.Length; i++)
        {
            var d = Dice.NextSingle() * 0.25f;
            items2[i].Sprite = sprites[drawn[i]];
            items2[i].Node.MoveY(0, 0.5f).Ease(Ease.OutBack).Delay(d);
            items1[i].Node.MoveTo((items2[i].Node.X, -y1), 0.5f).Ease(Ease.OutBack).Delay(d);
        }
        this.WaitAndDo(1, () =>
        {
            for (var i = 0; i < items2.Length; i++)
            {
                items1[i].Sprite = sprites[drawn[i]];
                items1[i].Node.Y = 0;
                items2[i].Node.Position = (items1[i].Node.X, y1);
            }
            arm.interactable = true;
        });
        armSound.Play();
    }

    void PutStar(int window, Collider other)
    {
        // A window that already shows a star takes no other: three stars in one window are no jackpot.
        if (!other.Name.Contains("star") || StarIn(snappeds[window]).Enabled) return;
        items1[window].Node.Hide();
        items2[window].Node.Hide();
        AudioManager.PlaySnap();
        other.Node.Hide();
        StarIn(snappeds[window]).Enabled = true;
        if (++count != 3) return;
        arm.interactable = false;
        Win(null, 1.5f);
    }
}
