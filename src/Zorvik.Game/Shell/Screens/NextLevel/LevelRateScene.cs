/*
 * Builds the screen that asks the player to rate the game, and handles the answer. The scene draws
 * a host, a dog, five stars and the submit key, then hands the stars and the key to LevelRate,
 * which keeps the rating. Each star gets two click handlers: the scene's changes the host's mood,
 * and the one that LevelRate adds in Start sets the rating.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class LevelRateScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper();
        canvas.Label(Strings.cur["rate_title"], (0, 760), 76, (960, 250));
        var room = canvas.Scenery(Drawn.Backdrop.Meadow, (0, 180), (1000, 820));
        var host = room.Picture(Cast.Girl.Look(Mood.Calm, Pose.Wave), (-110, -370), 620).Standing();
        room.Picture(Pets.Dog.Look(), (230, -375), 340).Standing();

        var card = canvas.Card((0, -440), (1000, 340));
        card.Label(Strings.cur["rate_text"], (0, -105), 46, (920, 100));
        // The stars must be made from left to right, since LevelRate takes a star's place in the
        // array as its rating.
        var rate = canvas.Add(new LevelRate
        {
            stars = [.. Enumerable.Range(1, 5).Select(star =>
                card.Picture(Drawn.Menu.StarEmpty, ((star - 3) * 184, 45), 164).Named($"star {star}").Clickable())],
            submitButton = canvas.TextKey("submit", Strings.cur["rate_submit"], (0, -770), (760, 180), Palette.Leaf,
                76),
        });
        Mood[] moods = [Mood.Sad, Mood.Thinking, Mood.Calm, Mood.Happy, Mood.InLove];
        foreach (var (star, mood) in rate.stars.Zip(moods))
            star.OnClick(() => host.Sprite = Cast.Girl.Look(mood,
                mood is Mood.Happy or Mood.InLove ? Pose.Cheer : Pose.Stand));
    }
}

/// <summary>Asks for stars. Four or five lead to the store's review; any answer, or none, leads on.</summary>
public sealed class LevelRate : Component
{
    const int StarsForReview = 4;

    public required Button submitButton;
    public required Button[] stars;
    /// <summary>
    /// Stays 0 until a star is tapped, so submitting without a choice asks for no review.
    /// </summary>
    int curStar;
    /// <summary>
    /// False until the preparation reports success; a submit before that opens the store's page
    /// instead.
    /// </summary>
    bool IsReviewReadyToLunch;

    protected override void Start()
    {
        foreach (var (index, star) in stars.Index()) star.OnClick(() => Choose(index + 1));
        submitButton.OnClick(Submit);
        Outside.Current.Links.PrepareReview(prepared => IsReviewReadyToLunch = prepared);
    }

    void Choose(int rating)
    {
        curStar = rating;
        // A rating of 3 fills indices 0 to 2 and empties 3 and 4, so a lower second choice clears
        // the stars above it.
        foreach (var (index, star) in stars.Index())
            star.Image.Sprite = index < rating ? Drawn.Menu.StarFull : Drawn.Menu.StarEmpty;
        AudioManager.PlayClick();
    }

    void Submit()
    {
        // Turned off first, so that a second tap can't ask for the review or start the effect
        // again.
        submitButton.Interactable = false;
        if (curStar >= StarsForReview)
        {
            if (IsReviewReadyToLunch) Outside.Current.Links.LaunchReview();
            else Links.OpenStore(Links.Addresses.AppId);
        }
        // The next level opens only when the effect is gone, as loading it at once would cut the
        // effect short.
        Effects.Success(this, at: stars[2])
            .OnDestroyed(() => GameManager.instance.OpenLevel(FirebaseRemoteConfigController.GetRateAfterLevel() + 1));
    }
}
