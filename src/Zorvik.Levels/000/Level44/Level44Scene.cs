/*
 * Lays out one row across two screens and hands it to Level44, which slides the whole row left on
 * a swipe. The suspects stand around x = 0 and the fourth cat one screen further on, so all that
 * must slide along has to be a child of the row.
 */
namespace Zorvik.Levels;

/// <summary>These three are still hungry. The paw prints lead out of the picture, to the one who isn't.</summary>
sealed class Level44Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var row = stage.Backdrop(Drawn.Backdrop.Room).Group("cats");
        var beyond = ScreenSize.X;
        // Each room is two units wider than the distance between their centres, so the two overlap
        // and no seam shows.
        foreach (var x in new[] { 0, beyond })
            row.Picture(Drawn.Backdrop.Room, (x, Stage.Area.Centre.Y)).Sized((beyond + 2, Stage.Area.Size.Y));
        row.Picture(Drawn.Prop.Window, (beyond + 150, 170), height: 380);
        row.Picture(Drawn.Prop.Plate, (-320, -625), width: 270).Decoy(Sounds.Knock);
        row.Picture(Drawn.Prop.Rug, (beyond + 40, -560), width: 640);
        // Steps alternate between y = -645 and y = -600 while x runs from -110 to 690.
        for (var step = 0; step < 9; step++) row.Picture(Drawn.Level44.Paw, (-110 + step * 100, -645 + step % 2 * 45));
        row.Picture(Drawn.Prop.ThoughtBubble, (90, 90), height: 340).Picture(Stock.Fish, (10, 35), height: 180);

        var thief = row.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), beyond, -570, height: 420).Named("full cat");
        row.Picture(Drawn.Level44.Fishbone, (beyond + 300, -620));
        stage.Add(new Level44
        {
            swipeSound = Sounds.Whoosh, cats = row,
            cat1 = Suspect("grey cat", 0xA9B0C2, -320), cat2 = Suspect("cream cat", 0xF3D9A8, 0),
            cat3 = Suspect("brown cat", 0xB98560, 320),
            cat4 = thief.Clickable().OnClick(Sounds.Meow.Play)
                .OnClick(() => thief.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Lie)),
        });

        Button Suspect(string name, int fur, float x) => row
            .Stand((Pets.Cat with { Fur = Color.Hex(fur) }).Look(PetMood.Hungry), x, -510, height: 350)
            .Named(name).PressedWithin(0.6f).Clickable().OnClick(Sounds.Meow.Play);
    }
}
