namespace Zorvik.Levels;

/// <summary>
/// Five coloured buttons and one order: blue twice, green three times, yellow, then the second yellow that takes its
/// place. After the second green press the green and red buttons change places, so the third green press is made
/// where red stood. A press out of order, and any press of red, loses.
/// </summary>
sealed class Level484 : LevelBase
{
    public required ButtonExtended blue, red, green, yellow, yellowUI;

    /// <summary>Correct presses so far, from 0 to 7; it never goes back.</summary>
    public int cnt;

    protected override void Start()
    {
        blue.onPress.AddListener(BluePressed);
        green.onPress.AddListener(GreenPressed);
        red.onPress.AddListener(RedPressed);
        yellow.onPress.AddListener(YellowPressed);
        yellowUI.onPress.AddListener(YellowUIPressed);
    }

    void BluePressed()
    {
        if (cnt is 0 or 1)
        {
            cnt++;
            Shake(blue);
        }
        else Wrong();
        Click();
    }

    void GreenPressed()
    {
        if (cnt is 2 or 3 or 4)
        {
            cnt++;
            Shake(green);
            if (cnt == 4)
            {
                Tweens.Kill(green.Node);
                (green.Node.WorldPosition, red.Node.WorldPosition) = (red.Node.WorldPosition, green.Node.WorldPosition);
            }
        }
        else Wrong();
        Click();
    }

    void RedPressed()
    {
        Wrong();
        Click();
    }

    void YellowPressed()
    {
        if (cnt == 5)
        {
            cnt = 6;
            yellow.Node.ReplaceWith(yellowUI.Node);
        }
        else Wrong();
        Click();
    }

    void YellowUIPressed()
    {
        if (cnt == 6)
        {
            cnt = 7;
            over = true;
            yellowUI.Enabled = false;
            Shake(yellowUI);
            Win(Node, 1.5f);
        }
        else Wrong();
        Click();
    }

    void Wrong()
    {
        if (!over) Res(0);
    }

    static void Shake(ButtonExtended button) => button.Node.ShakePosition(5, 0.3f, 10, 90, fades: true);

    static void Click() => AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
}
