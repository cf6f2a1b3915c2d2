namespace Zorvik.Levels;

/// <summary>
/// The henhouse has a lock of four picture buttons: a hen, an egg, a chick and a chick hatching. The old riddle
/// tempts a player to start with the hen; the lock wants the story in the order it happens, from the egg.
/// </summary>
sealed class Level369Scene : LevelScene
{
    static readonly Vec CoopAt = (60, 70), PanelAt = (100, -445);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var closed = stage.Picture(Drawn.Level369.CoopClosed, CoopAt, width: 620).Named("henhouse").Decoy(Sounds.Knock);
        var open = stage.Picture(Drawn.Level369.CoopOpen, CoopAt, width: 620).Named("open henhouse").Hidden();
        var hen = stage.Picture(Stock.Chicken, CoopAt + (0, -130), height: 190).Named("hen").Hidden();
        open.WhenShown(() => open.After(0.2f, () =>
        {
            hen.PopIn(0.4f);
            hen.Node.MoveTo(CoopAt + (-200, -250), 0.9f).Ease(Ease.OutQuad);
            Sounds.Chirp.Play();
        }));
        var farmer = stage.Stand(Cast.Farmer.Look(Mood.Thinking, Pose.Think), -390, height: 430).Named("farmer");
        farmer.Decoy(Sounds.Grumble);
        stage.WhenWon(() => farmer.Sprite = Cast.Farmer.Look(Mood.Happy, Pose.Cheer));

        // The lock: a wooden board of four buttons. Each keeps its picture as its first child, which sinks with it.
        stage.Box(Palette.Wood.Shade(0.2f), PanelAt + (0, -8), (770, 230), 40);
        stage.Box(Palette.Wood, PanelAt, (770, 220), 40).Named("lock board");
        Sprite[] faces = [Stock.Chicken, Stock.Egg, Stock.BabyChick, Stock.HatchingChick];
        var keys = faces.Select((face, i) =>
        {
            var key = stage.Picture(Drawn.Level369.KeyUp, PanelAt + (-282 + 188 * i, 8), height: 172).Named($"button {i}");
            key.Picture(face, height: 104).Named(face.Name);
            var button = key.Holdable();
            key.WhenPressed(() => { if (!button.interactable) key.Wiggle(Sounds.Nope); });
            return button;
        }).ToArray();

        var rules = stage.Group("rules", CoopAt + (230, 250));
        var level = rules.Add(new Level369
        {
            openAudio = Sounds.Creak, clickAudio = Sounds.Click, btns = keys,
            buttonUp = Drawn.Level369.KeyUp, buttonDown = Drawn.Level369.KeyDown, item1 = closed.Node, item2 = open.Node,
        });
        // A wrong code rattles the board, and the farmer grumbles for a while.
        var board = stage.Node.Find("lock board")!;
        var pressed = 0;
        rules.EachFrame(() =>
        {
            var was = pressed;
            pressed = level.l.Count;
            if (was != 3 || pressed != 0) return;
            board.PunchPosition((16, 0), 1, swings: 8);
            farmer.Sprite = Cast.Farmer.Look(Mood.Angry, Pose.Shrug);
            Sounds.Grumble.Play();
            farmer.After(1.2f, () => farmer.Sprite = open.Node.Active ? farmer.Sprite : Cast.Farmer.Look(Mood.Thinking, Pose.Think));
        });
    }
}
