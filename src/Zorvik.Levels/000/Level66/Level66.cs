namespace Zorvik.Levels;

/// <summary>The wallet opens to a pull up and to the left, and only then gives up its money to a tap.</summary>
sealed class Level66 : Component
{
    const float PullFrom = -90, PullTo = -15, PullLength = 0.07f;

    public required ButtonExtended walletBtn;
    public required Node newMoneys;

    protected override void Start()
    {
        walletBtn.Add(new SwipeableItem { angleMin = PullFrom, angleMax = PullTo, dragSize = PullLength })
            .onSwiped.AddListenerOnce(Open);
        var button = walletBtn.Get<Button>();
        button.OnClick(() =>
        {
            newMoneys.Show();
            button.Interactable = false;
            walletBtn.Hide();
            this.WinAfter(2);
        });
    }

    void Open()
    {
        walletBtn.Get<Button>().Interactable = true;
        walletBtn.Get<Animator>().Play("anim");
        this.Get<AudioSource>().Play();
    }
}
