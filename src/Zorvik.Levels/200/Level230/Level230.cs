namespace Zorvik.Levels;

/// <summary>
/// A memory game on four coloured buttons. The watch button flashes five of them in turn; the same five presses win,
/// any other five show the cross, and then the flashes must be watched again before presses count.
/// </summary>
sealed class Level230 : Component
{
    /// <summary>The digits of the flashes shown: yellow, blue, red, red and green.</summary>
    const string Shown = "30221";

    /// <summary>The sounds of blue, green, red and yellow.</summary>
    public required AudioClip[] sesler;

    /// <summary>Their digits are 0, 1, 2 and 3.</summary>
    public required ButtonExtended blue, green, red, yellow;

    /// <summary>Entry 1 is shown during a flash, entry 0 after it.</summary>
    public required Sprite[] blueSprites, greenSprites, redSprites, yellowSprites;

    public required ButtonExtended watchBtn;
    public bool startCounting;
    public int buttonPressCount;
    public string code = "";

    Image blueImage = null!, greenImage = null!, redImage = null!, yellowImage = null!;

    ButtonExtended[] Buttons => [blue, green, red, yellow];

    protected override void Start()
    {
        (blueImage, greenImage, redImage, yellowImage) =
            (blue.Get<Image>(), green.Get<Image>(), red.Get<Image>(), yellow.Get<Image>());
        blue.onPress.AddListener(() => ButtonAction(blueImage, blueSprites, 0));
        green.onPress.AddListener(() => ButtonAction(greenImage, greenSprites, 1));
        red.onPress.AddListener(() => ButtonAction(redImage, redSprites, 2));
        yellow.onPress.AddListener(() => ButtonAction(yellowImage, yellowSprites, 3));
        watchBtn.onPress.AddListener(Watch);
    }

    void Watch()
    {
        StartRoutine(_Action(yellowImage, yellowSprites, 0));
        StartRoutine(_Action(blueImage, blueSprites, 0.9f));
        StartRoutine(_Action(redImage, redSprites, 1.8f));
        StartRoutine(_Action(redImage, redSprites, 2.7f));
        StartRoutine(_Action(greenImage, greenSprites, 3.6f));
        foreach (var button in Buttons) button.interactable = false;
        this.WaitAndDo(4.2f, () =>
        {
            foreach (var button in Buttons) button.interactable = true;
        });
        startCounting = true;
    }

    void ButtonAction(Image im, Sprite[] sprites, int order)
    {
        StartRoutine(_Action(im, sprites, 0));
        // Once five are in, the answer is being given: further presses only ring.
        if (!startCounting || buttonPressCount >= Shown.Length) return;
        code += order.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (++buttonPressCount < Shown.Length) return;
        if (code == Shown) this.WinAfter(1);
        else this.WaitAndDo(0.3f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    /// <summary>The flash of one button, after a wait.</summary>
    IEnumerable<float> _Action(Image im, Sprite[] sprites, float waitTime)
    {
        yield return waitTime;
        im.Sprite = sprites[1];
        sesler[Array.IndexOf([blueImage, greenImage, redImage, yellowImage], im)].Play();
        yield return 0.6f;
        im.Sprite = sprites[0];
    }

    void Res()
    {
        buttonPressCount = 0;
        startCounting = false;
        code = "";
    }
}
