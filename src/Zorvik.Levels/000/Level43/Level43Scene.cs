namespace Zorvik.Levels;

/// <summary>The glass over the bell can't be lifted, but the table under it is far from steady.</summary>
sealed class Level43Scene : LevelScene
{
    const float TableTop = -190;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var table = stage.Stand(Drawn.Level43.Table, 0).Decoy(Sounds.Creak);
        // The marble under the short leg rocks the table too.
        stage.Group("marble", (136, -544), (70, 70)).WhenPressed(() => table.Wiggle(Sounds.Creak));
        var coveredBell = Bell();
        // A tap on the glass knocks, and the bell under it jumps with a faint ting that can't get out.
        var dome = stage.Stand(Drawn.Level43.Dome, 0, TableTop).Decoy(Sounds.Knock).Trigger().WhenPressed(() =>
        {
            if (!Tweens.IsTweening(coveredBell.Node)) coveredBell.PunchScale(0.12f, 0.35f);
            Sounds.Tick.Play();
        });
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Hungry), -330, -660).Decoy(Sounds.Bark);
        stage.Picture(Stock.Spoon, (410, -118), height: 130).Rotated(45)
            .Draggable().Homing().Rebuffed(dome, Sounds.Knock);
        var dinner = stage.Stand(Stock.MeatOnBone, -225, -700, height: 120).Hidden();

        var bell = Bell().Named("free bell").Hidden().Clickable().OnClick(() =>
        {
            Sounds.Ding.Play();
            dinner.PopIn();
            dog.Sprite = Pets.Dog.Look(PetMood.Happy);
        });
        bell.WhenShown(() =>
        {
            coveredBell.Hide();
            table.Wiggle();
            dome.JumpTo((310, -670), 120, 0.45f);
            dog.Sprite = Pets.Dog.Look(PetMood.Surprised);
        });
        stage.Voice(Sounds.Shatter);
        stage.Add(new ShakeDetector());
        stage.Add(new Level43 { b = dome, broke = Drawn.Level43.Shards, btn = bell });

        Image Bell() => stage.Stand(Stock.BellhopBell, 0, TableTop - 12, height: 210);
    }
}
