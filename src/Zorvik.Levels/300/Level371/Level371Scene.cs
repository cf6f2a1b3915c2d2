namespace Zorvik.Levels;

/// <summary>
/// A torch throws a shadow on the wall of an empty stool. Four pets wait on the rug: only the one whose shape the
/// shadow shows may sit on the stool; any other one up there gives the game away.
/// </summary>
sealed class Level371Scene : LevelScene
{
    static readonly Vec StoolAt = (60, -560), SpotAt = (60, -300), ShadowAt = (60, 150);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var beam = stage.Oval(Palette.Sun, ShadowAt + (0, -10), (620, 560)).Named("beam").Faded(0.35f);
        beam.TakesPresses = false;
        var shadow = stage.Picture(Drawn.Level371.DogShadow, ShadowAt, height: 400).Named("shadow").Faded(0.8f);
        shadow.WhenPressed(() => shadow.Wiggle(Sounds.Whoosh));
        var torch = stage.Picture(Stock.Flashlight, (-400, -330), height: 150).Named("torch").Rotated(-35);
        // A tap on the torch makes it flicker, and the shadow trembles with the light.
        torch.WhenPressed(() =>
        {
            if (Tweens.IsTweening(beam.Node)) return;
            Sounds.Click.Play();
            torch.Wiggle();
            shadow.Wiggle();
            beam.FadeTo(0.08f, 0.12f).Loops(8, yoyo: true);
            shadow.FadeTo(0.35f, 0.12f).Loops(8, yoyo: true);
        });
        var stool = stage.Stand(Drawn.Prop.Stool, StoolAt.X, StoolAt.Y, height: 190).Named("stool");
        stool.Decoy(Sounds.Creak);

        var spot = stage.Group("spot", SpotAt, (300, 280)).Trigger(1);
        var rug = stage.Picture(Drawn.Prop.Rug, (0, -640), width: 980).Named("rug");
        rug.TakesPresses = false;

        var area = stage.Group("pet area", (0, -200), (960, 900));
        (Sprite look, string name, AudioClip voice, float x)[] pets =
        [
            (Stock.Cat, "wrong cat", Sounds.Meow, -380), (Stock.Rabbit, "wrong rabbit", Sounds.Squeak, -170),
            (Stock.Dog, "corr", Sounds.Bark, 190), (Stock.Mouse, "wrong mouse", Sounds.Squeak, 380),
        ];
        foreach (var (look, name, voice, x) in pets)
        {
            var pet = stage.Picture(look, (x, -600), height: 200).Named(name).Trigger(0.6f).MeetsOnly(spot)
                .With(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area });
            pet.WhenPressed(() => pet.Wiggle(voice));
        }
        spot.Get<Collider>().Meets = other => other.Node.Name == "corr" || other.Node.Name.Contains("wrong");

        stage.Add(new Level371 { trig = spot.Relay() });
        spot.WhenTouched(pet =>
        {
            if (pet.Node.Name != "corr") Sounds.Nope.Play();
        });
        stage.WhenWon(() => Cheer(stage, shadow));
    }

    static void Cheer(Stage stage, Image shadow)
    {
        shadow.PunchScale(0.15f, 0.8f);
        Sounds.Sparkle.Play();
        stage.Picture(Drawn.Prop.Sparkle, ShadowAt + (230, 150), height: 140).Named("sparkle").PopIn(0.5f);
    }
}
