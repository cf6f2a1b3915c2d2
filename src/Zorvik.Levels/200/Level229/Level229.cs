/*
 * Fills ten slots from five buttons whose slot groups overlap, so the order of presses decides the
 * outcome. ButtonAction starts the _Action routine, which shows balls one by one while wait is
 * set, then calls CheckSuccess. With no button left, that wins or fails, and Res starts over.
 */
namespace Zorvik.Levels;

/// <summary>
/// Five buttons put balls into a box of ten, each into its own group of slots; once all five are used, a full box
/// wins and one with a gap is emptied again.
/// </summary>
sealed class Level229 : Component
{
    public required AudioClip ses;
    public required ButtonExtended button4, button2_1, button2_2, button1_1, button1_2;
    public required Node[] b4Balls, b21Balls, b22Balls, b11Balls, b12Balls;
    public required Node allBallsT;
    public bool wait;
    public Node[] allBalls = [];

    ButtonExtended[] buttons => [button4, button2_1, button2_2, button1_1, button1_2];

    protected override void Start()
    {
        button4.onPress.AddListener(() => ButtonAction(4, b4Balls, button4));
        button2_1.onPress.AddListener(() => ButtonAction(2, b21Balls, button2_1));
        button2_2.onPress.AddListener(() => ButtonAction(2, b22Balls, button2_2));
        button1_1.onPress.AddListener(() => ButtonAction(1, b11Balls, button1_1));
        button1_2.onPress.AddListener(() => ButtonAction(1, b12Balls, button1_2));
        allBalls = new Node[10];
        for (var i = 0; i < allBalls.Length; i++) allBalls[i] = allBallsT.Children[i];
    }

    void ButtonAction(int cnt, Node[] balls, ButtonExtended btn)
    {
        // A press during a fill is dropped, not queued, and its button stays usable.
        if (wait) return;
        StartRoutine(_Action(cnt, balls, btn));
    }

    IEnumerable<float> _Action(int cnt, Node[] balls, ButtonExtended btn)
    {
        wait = true;
        btn.interactable = false;
        var added = 0;
        // Takes the first hidden slots in array order. For button4, slots 0 and 1 already filled
        // give 2 to 5; none filled gives 0 to 3, and button2_1 then finds no slot and adds
        // nothing.
        foreach (var ball in balls)
        {
            if (added == cnt) break;
            if (ball.Active) continue;
            yield return 0.4f;
            ball.Show();
            ses.Play();
            added++;
        }
        wait = false;
        CheckSuccess();
    }

    void CheckSuccess()
    {
        if (buttons.Any(button => button.interactable)) return;
        // The counts 4, 2, 2, 1 and 1 make exactly ten, so a single ball without a slot leaves a
        // gap.
        if (allBalls.All(ball => ball.Active)) this.WinAfter(1);
        else this.WaitAndDo(0.3f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    void Res()
    {
        foreach (var ball in allBalls) ball.Hide();
        foreach (var button in buttons) button.interactable = true;
    }
}
