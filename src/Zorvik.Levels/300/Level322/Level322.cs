/*
 * Buttons of all three stages share two handlers, so the stage that is active, not the button
 * pressed, decides what Next does.
 */
namespace Zorvik.Levels;

/// <summary>Three stages, one right button in each; a wrong one sends the player back to the first.</summary>
sealed class Level322 : Component
{
    public required ButtonExtended[] wrongs, corrects;
    public required Node[] stages;

    protected override void Start()
    {
        foreach (var wrong in wrongs) wrong.onPress.AddListener(Wrong);
        foreach (var correct in corrects) correct.onPress.AddListener(Next);
    }

    void Lock(bool locked)
    {
        foreach (var button in wrongs.Concat(corrects)) button.interactable = !locked;
    }

    void Wrong()
    {
        // Held until the failure effect is destroyed; the scene's doors ignore presses meanwhile,
        // and its cat stays until the unlock.
        Lock(true);
        Effects.Failure(this).OnDestroyed(() =>
        {
            Lock(false);
            stages[0].Show();
            stages[1].Hide();
            stages[2].Hide();
        });
    }

    void Next()
    {
        // Released only when a further stage follows, so after the win the buttons stay locked.
        Lock(true);
        if (stages[0].Active)
        {
            stages[0].ReplaceWith(stages[1]);
            Lock(false);
        }
        else if (stages[1].Active)
        {
            stages[1].ReplaceWith(stages[2]);
            Lock(false);
        }
        else if (stages[2].Active) GameManager.WinGame(Node, 0);
    }
}
