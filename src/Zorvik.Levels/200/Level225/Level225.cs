namespace Zorvik.Levels;

/// <summary>
/// Five taps make the cloud rain; when the rain reaches the boy he puts up his umbrella. Spat at before that, he is
/// missed; spat at under his umbrella, he is hit, angry, and the level won.
/// </summary>
sealed class Level225 : Component
{
    public required AudioClip lamaSpitSound, umbrellaUpSound, cloudSound, angryBoySound;
    public required ButtonExtended cloud;
    public required Image cloudImage;

    /// <summary>The cloud after one to five taps.</summary>
    public required Sprite[] cloudSprites;

    public required Node rain;
    public required ButtonExtended lama;
    public required Image lamaImage;
    public required Sprite lamaHappySprite;
    public required Node spit, spitTarget1, spitTarget2;

    /// <summary>The boy as he is, with his umbrella up, and spat at.</summary>
    public required Node[] boys;

    /// <summary>The rain reaches the boy once it is right of this.</summary>
    public required Node rainRef;

    /// <summary>Where the tick shows, clear of the boy.</summary>
    public Node? tickSpot;

    public int cloudSpriteIndex;
    Vec spitStartPos;
    bool isRainingOnBoy, isSpitFlying;

    protected override void Start()
    {
        spitStartPos = spit.WorldPosition;
        cloud.onPress.AddListener(() =>
        {
            cloudSpriteIndex++;
            if (cloudSpriteIndex <= 5)
            {
                cloudImage.Sprite = cloudSprites[cloudSpriteIndex - 1];
                if (cloudSpriteIndex == 5) rain.Show();
            }
            cloudSound.Play();
        });
        lama.onPress.AddListener(Spit);
    }

    protected override void Update()
    {
        if (isRainingOnBoy || !rain.Active || rain.WorldPosition.X <= rainRef.WorldPosition.X) return;
        umbrellaUpSound.Play();
        boys[0].ReplaceWith(boys[1]);
        isRainingOnBoy = true;
    }

    void Spit()
    {
        // A second spit before the first has landed is not taken: it could hit the boy twice.
        if (boys[2].Active || isSpitFlying) return;
        var umbrellaUp = boys[1].Active;
        spit.Show();
        isSpitFlying = true;
        var flight = new Sequence();
        lamaSpitSound.Play();
        flight.Append(spit.MoveToWorld((umbrellaUp ? spitTarget2 : spitTarget1).WorldPosition, 0.7f).Ease(Ease.OutSine))
            .Call(() =>
            {
                isSpitFlying = false;
                if (umbrellaUp)
                {
                    boys[1].ReplaceWith(boys[2]);
                    lamaImage.Sprite = lamaHappySprite;
                    Success();
                }
                else
                {
                    spit.Hide();
                    spit.WorldPosition = spitStartPos;
                }
            });
    }

    void Success()
    {
        angryBoySound.Play();
        this.WinAfter(1, at: tickSpot);
    }
}
