namespace Zorvik.Levels;

/// <summary>The dice are locked under glass, where no finger can turn them.</summary>
sealed class Level60Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var wizard = stage.BehindTable(Cast.Wizard.Look(Mood.Sly, Pose.HandsOnHips), 250).Decoy(Sounds.Giggle);
        (Sprite Face, Vec At)[] throws =
        [
            (Drawn.Level60.DieTwo, (-175, 188)), (Drawn.Level60.DieFive, (0, 188)),
            (Drawn.Level60.DieOne, (175, 188)), (Drawn.Level60.DieFour, (-90, 348)),
            (Drawn.Level60.DieThree, (90, 348)),
        ];
        var dome = stage.Stand(Drawn.Level60.Dome, -130, -640).Decoy(Sounds.Knock);
        Image[] dice = [.. throws.Select(die => dome.Picture(die.Face, die.At))];

        // The tick comes in the empty corner over the table, clear of the dice and the wizard's face.
        var verdict = stage.Group("verdict", (-300, 280)).With(new ShakeDetector());
        verdict.Voice(Sounds.Rattle);
        verdict.Add(new Level60 { zars = dice, zar6 = Drawn.Level60.DieSix }).Solved.AddListener(() =>
        {
            wizard.Sprite = Cast.Wizard.Look(Mood.Surprised, Pose.Think);
            foreach (var (index, die) in dice.Index())
            {
                die.JumpTo(die.Node.Position, 60 + 20 * index, 0.7f, jumps: 2);
                die.RotateTo(index % 2 == 0 ? 360 : -360, 0.7f).Relative();
            }
        });
    }
}
