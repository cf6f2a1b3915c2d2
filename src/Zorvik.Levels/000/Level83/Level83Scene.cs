/*
 * Lays out the balloon, mouse, cat and matchbox, wires them into Level81_other and defines the
 * "anim" timeline that it plays once the burning match meets the balloon. Tags carry the meaning
 * of each contact, so they must agree with those that Level81_other tests. The open box, the match
 * and the shreds start hidden and are shown as the level goes on.
 */
namespace Zorvik.Levels;

/// <summary>A balloon has carried the mouse off. A match brings it down, and the cat makes a soft landing.</summary>
sealed class Level83Scene : LevelScene
{
    static readonly Vec Aloft = (-250, -20), Landing = (-345, -478), BoxAt = (255, -385);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Table, 250, -660, height: 200);
        var cat = stage.Group("cat", (-250, -650));
        cat.Stand(Pets.Cat.Look(PetMood.Happy, PetPose.Lie), 0, 0, height: 330);
        // Shares its place with the happy cat, which is left showing when Level81_other hides this
        // one.
        var gaping = cat.Stand(Pets.Cat.Look(PetMood.Surprised, PetPose.Lie), 0, 0, height: 330).Decoy(Sounds.Meow);

        var balloon = stage.Picture(Drawn.Level83.Balloon, (Aloft.X, 240)).Tagged("Enemy").Decoy(Sounds.Boing);
        balloon.WhenTouched(_ => balloon.Wiggle());
        var mouse = stage.Picture(Pets.Mouse.Look(PetMood.Scared), Aloft, height: 190).Decoy(Sounds.Squeak);
        var shreds = stage.Group("shreds", (Aloft.X, 300)).Hidden();
        shreds.Add(new Particles(Sprite.Oval) { Burst = 18, Life = 0.6f, Speed = 600, Colors = [Palette.Coral] });

        var closed = stage.Picture(Drawn.Level83.Box, BoxAt).Decoy(Sounds.Rattle);
        var open = stage.Picture(Drawn.Level83.BoxOpen, BoxAt).Hidden();
        // A child of the open box, so there is nothing to strike on until the box has been swiped
        // open.
        var striker = open.Group("striker", (100, -45), (210, 80)).Tagged("Player").Trigger(1);
        var match = stage.Picture(Drawn.Level83.Match, BoxAt + (-135, 95)).Rotated(12).Hidden()
            .Draggable().Homing().Trigger(0.6f).MeetsOnly(striker, balloon);

        var level = stage.Group("verdict", (0, 100)).Add(new Level81_other
        {
            fareSound = Sounds.Fall, kibritCakmaSound = Sounds.Strike, kutuAcmaSound = Sounds.Slide,
            topPatlamaSound = Sounds.Bang, kibrit = match.Relay(), kibritBurning = Drawn.Level83.MatchBurning,
            kibirtKutusu = closed.Get<ButtonExtended>(), matchboxes = [closed, open], catMouth = gaping,
        });
        // Goes on the same node as the level, which looks its Animator up there. Times are in
        // seconds from the pop: the balloon gives way to shreds at 0, the mouse falls from 0.4 to
        // 1.2, the cat squashes and recovers by 1.5, and the mouse smiles at 1.6. All this ends
        // before the cat's gape is hidden at 2 and the win at 3.
        level.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Active(balloon, (0, false)).Active(shreds, (0, true)).Fade(match, (0.3f, 1), (0.8f, 0))
                .Event(0.4f, level.PlayFareDusme)
                .Eased(Ease.InQuad).Move(mouse, (0.4f, Aloft), (1.2f, Landing))
                .Event(1.2f, Sounds.Boing.Play)
                .Scale(cat, (1.15f, Vec.One), (1.3f, (1.06f, 0.88f)), (1.5f, Vec.One))
                .Look(mouse, (0, Pets.Mouse.Look(PetMood.Scared)), (1.6f, Pets.Mouse.Look(PetMood.Happy))),
        });
    }
}
