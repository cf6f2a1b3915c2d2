namespace Zorvik.Levels;

/// <summary>The title's number is red too. Wherever the level stands, it lies between 9 and 500.</summary>
sealed class Level42Scene : LevelScene
{
    static readonly Color Red = Color.Hex(0xE5372C);

    /// <summary>A badge goes on the middle of a button, so each number stands this far above that.</summary>
    static readonly Vec OverBadge = (0, 90);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky, Pads.OverCounter);
        var number = stage.TitleNumber().Tinted(Red).With(new Level42_LevelNum());
        var title = number.Node.Parent.Group("title button", number.Node.Position - OverBadge);
        number.Node.MoveUnder(title);
        number.TakesPresses = true;

        Button[] buttons =
        [
            Balloon(3, (320, 200)), Balloon(6, (-320, -230)), Balloon(500, (-320, 210)), title.Clickable(),
            Balloon(1, (0, -280)), Balloon(9, (0, 250)), Balloon(800, (320, -240)),
        ];
        var level = stage.Add(new Level42(stage.Numbering(buttons), stage.OkKey()) { question = stage.Frame.Question });
        level.Solved.AddListener(() =>
        {
            foreach (var button in buttons) button.Interactable = false;
            foreach (var balloon in buttons.Where(button => button.Node != title))
                balloon.MoveY(balloon.Node.Y + Stage.Area.Size.Y, 2).Ease(Ease.InQuad);
        });

        Button Balloon(int value, Vec at)
        {
            var balloon = sky.Picture(Drawn.Level42.Balloon, at).Named($"balloon {value}").Tinted(Color.Hex(0xFFEFB8));
            balloon.Label($"{value}", OverBadge, 96, (220, 140), Red);
            return balloon.Clickable();
        }
    }
}
