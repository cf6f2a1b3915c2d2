/*
 * Lays out a maze of four cells by four and gives the cat, the canvas and four keys to Level94,
 * which moves her and decides the win. Hedges, dog and one gate are solid; the other gate is only
 * a picture with a flap, and that is the way through. The dish carries the Enemy tag that Level94
 * waits for.
 */
namespace Zorvik.Levels;

/// <summary>The dog blocks the only open way through the hedges, but one of the shut gates has a cat flap.</summary>
sealed class Level94Scene : LevelScene
{
    const float Cell = 236, Thickness = 44;

    /// <summary>From corner to corner of the cells, counted from the top left.</summary>
    static readonly (Vec From, Vec To)[] Hedges =
    [
        ((0, 0), (4, 0)), ((4, 0), (4, 4)), ((0, 4), (4, 4)), ((0, 0), (0, 4)),
        ((1, 1), (2, 1)), ((3, 1), (3, 3)), ((2, 3), (3, 3)), ((0, 3), (1, 3)), ((0, 2), (1, 2)), ((2, 1), (2, 2)),
    ];

    protected override void Build(Stage stage)
    {
        stage.Box(Color.Hex(0xCDEBB0), At((2, 2)), Vec.One * (4 * Cell));
        foreach (var (from, to) in Hedges) stage.Stroke(Color.Hex(0x2F9468), At(from), At(to), Thickness).Solid();
        // A second pass, so that no dark stroke made later covers a light one where hedges join.
        foreach (var (from, to) in Hedges)
            stage.Stroke(Palette.Leaf, At(from) + (0, 6), At(to) + (0, 6), Thickness - 12);
        stage.Picture(Stock.Yarn, At((0.5f, 2.5f)), height: 110).Decoy();
        var dish = stage.Picture(Drawn.Prop.Plate, At((3.5f, 0.65f)), width: 180).Tagged("Enemy")
            .With(new Collider { Area = Rect.Around(Vec.Zero, (80, 160)) });
        dish.Picture(Stock.Fish, (0, 36), height: 130);
        // The passage here is a cell less a hedge's thickness, 236 - 44 = 192, and the dog is 190
        // wide, so the cat can't squeeze past.
        var dog = stage.Group("dog", At((3.5f, 1.6f)), (190, 130)).Solid().Decoy(Sounds.Bark);
        dog.Picture(Pets.Dog.Look(PetMood.Angry), height: 190);
        Protests(dog, Sounds.Bark);

        var cat = stage.Group("cat", At((0.5f, 3.5f)), (110, 110)).Solid(round: true).Decoy(Sounds.Meow);
        var look = cat.Picture(Pets.Cat.Look(PetMood.Hungry, PetPose.Walk), height: 135);
        cat.WhenTouched(other =>
        {
            if (other.Node == dish.Node) look.Sprite = Pets.Cat.Look(PetMood.Happy);
        });

        // Gate itself adds nothing solid, so this bar is what shuts the gap between columns 2 and
        // 3.
        var bar = Gate(2.5f).Group("bar", (0, -20), (Cell, Thickness)).Solid();
        Protests(bar, Sounds.Knock);
        // Pivoted at its top edge, so that shrinking its height looks like swinging open.
        var flap = Gate(0.5f).Picture(Drawn.Level94.Flap, (0, 10)).Pivoted((0.5f, 1));
        flap.Trigger(1).MeetsOnly(cat).WhenTouched(_ =>
        {
            Sounds.Creak.Play();
            flap.ScaleY(0.2f, 0.25f).OnComplete(() => flap.ScaleY(1, 0.4f));
        });

        // The tick comes up in the middle of the maze, clear of the cat at her dish.
        var verdict = stage.Group("verdict", At((1.5f, 2.5f)));
        verdict.Voice(Sounds.Steps);
        var level = verdict.Add(new Level94
        {
            canvas = Scenes.Canvas, cat = cat.Add(new Body { GravityScale = 0, FixedRotation = true }), speed = 0.3f,
            btnL = Key("left", Vec.Left, -375), btnU = Key("up", Vec.Up, -125),
            btnD = Key("down", Vec.Down, 125), btnR = Key("right", Vec.Right, 375),
        });
        // Turns only the picture, not the cat's body. Up and down have no such listener, so she
        // keeps her last facing.
        level.btnL.onEnter.AddListener(() => look.Node.Scale = (-1, 1));
        level.btnR.onEnter.AddListener(() => look.Node.Scale = Vec.One);

        Image Gate(float column) => stage.Picture(Drawn.Level94.Gate, At((column, 1)) + (0, 20)).Decoy(Sounds.Knock);

        // The way given here only turns the arrow; the direction walked depends on which btn field
        // receives the key.
        ButtonExtended Key(string name, Vec way, float x)
        {
            var key = stage.Key(name, (x, -615), (225, 140), Palette.Sky);
            key.Picture(Drawn.Level94.Arrow, height: 84).Rotated(way.Angle);
            return key.Holdable();
        }
    }

    /// <summary>
    /// Corners count down from the top left, the stage up from its centre. The cat's (0.5, 3.5)
    /// becomes (-1.5, -1.5), times 236 and 10 lower: (-354, -364).
    /// </summary>
    static Vec At(Vec corner) => new Vec(corner.X - 2, 2 - corner.Y) * Cell + (0, -10);

    static void Protests(IHasNode obstacle, AudioClip sound) =>
        obstacle.Relay().OnCollisionEnter2d.AddListener(bump =>
        {
            // Only something with a Body, as the cat has, sets off the sound.
            if (bump.Other.Node.TryGet<Body>() is not null) sound.Play();
        });
}
