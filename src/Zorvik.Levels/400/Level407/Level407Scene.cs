namespace Zorvik.Levels;

/// <summary>
/// A kitchen floor, a little mouse at its hole, three cats and three cheeses. The cats sit still until the mouse
/// runs, and then they stalk it. Each cheese makes it bigger, and once it has eaten all three it stands taller than
/// any cat: the cats turn pale, and each that it meets leaps up onto the worktop and cowers there.
/// </summary>
sealed class Level407Scene : LevelScene
{
    const float MouseHeight = 170, CatHeight = 200, Worktop = 250, Big = 1.5f;
    static readonly Vec MouseAt = (0, 52);

    static readonly (Pet Look, Vec At, float Perch)[] Cats =
    [
        (Pets.Cat, (-340, -500), -330),
        (Pets.Cat with { Fur = Color.Hex(0x8E8AA3), Belly = Color.Hex(0xE4E1EE) }, (340, -500), 330),
        (Pets.Cat with { Fur = Color.Hex(0x4A4560), Belly = Color.Hex(0xC9C4DA), Eyes = Palette.Sun }, (0, -630), 0),
    ];

    static readonly Vec[] CheesesAt = [(-330, -40), (330, -40), (0, -170)];

    static readonly Dictionary<(Pet, PetMood, PetPose), Sprite> Looks = [];

    static Sprite Look(Pet pet, PetMood mood, PetPose pose) =>
        Looks.TryGetValue((pet, mood, pose), out var look) ? look : Looks[(pet, mood, pose)] = pet.Look(mood, pose);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level407.Kitchen);
        stage.Picture(Drawn.Prop.Window, (-250, 395), height: 170).TakesPresses = false;
        stage.Stand(Stock.PottedPlant, 170, 262, height: 160).Named("plant").Decoy(Sounds.Rub);
        var floor = stage.Group("floor things");

        // The mouse: it grows by the scale of its node, while its body and its look, inside, spring and turn.
        var tom = floor.Group("mouse", MouseAt, (250, MouseHeight)).Standing();
        tom.Scale = (0.7f, 0.7f);
        tom.With(new Collider { Area = Rect.Around((0, 55), (180, 100)) });
        var body = tom.Group("mouse body", Vec.Zero, tom.Size).Standing();
        body.Picture(Drawn.Prop.Shadow, (0, 6), width: 190).TakesPresses = false;
        var facing = body.Group("mouse facing", Vec.Zero, tom.Size).Standing();
        var mouse = facing.Stand(Look(Pets.Mouse, PetMood.Calm, PetPose.Sit), 0, 0, MouseHeight).Named("mouse look");
        tom.DraggableBetween((-300, -630), (300, MouseAt.Y));
        var drag = tom.Get<DraggableItem>();
        var emitter = tom.Relay();

        var cats = new Node[Cats.Length];
        var catBodies = new Node[Cats.Length];
        var catLooks = new Image[Cats.Length];
        var answering = new float[Cats.Length];
        foreach (var (i, (pet, at, _)) in Cats.Index())
        {
            var cat = floor.Group($"cat {i + 1}", at, (294, CatHeight)).Standing().Tagged("Enemy");
            cat.With(new Collider { Area = Rect.Around((0, 60), (180, 100)) }).MeetsOnly(tom);
            var catBody = cat.Group("cat body", Vec.Zero, cat.Size).Standing();
            catBody.Picture(Drawn.Prop.Shadow, (0, 6), width: 230).TakesPresses = false;
            var look = catBody.Group("cat facing", Vec.Zero, cat.Size).Standing()
                .Stand(Look(pet, PetMood.Calm, PetPose.Sit), 0, 0, CatHeight).Named("cat look");
            // Poked, a cat glares and yowls for a moment.
            look.WhenPressed(() =>
            {
                answering[i] = 1;
                look.Sprite = Look(pet, PetMood.Angry, PetPose.Stand);
                look.Wiggle(Sounds.Meow);
            });
            (cats[i], catBodies[i], catLooks[i]) = (cat, catBody, look);
        }
        var cheeses = CheesesAt.Select(at => floor.Picture(Stock.CheeseWedge, at, height: 110).Named("cheese")
            .Tagged("Player").Trigger(1.3f).MeetsOnly(tom).Decoy(Sounds.Pop).Node).ToArray();
        tom.MeetsOnly([.. cats, .. cheeses]);

        // The moment of a catch is drawn under the cross.
        var caught = stage.Group("caught");
        var rules = stage.Group("rules", (0, 150));
        rules.Voice(Sounds.Steps, loop: true);
        var level = rules.Add(new Level407
        {
            catSpeed = 0.8f, tom = emitter, cats = cats, cheeses = cheeses, mouseEat = Sounds.Munch,
        });

        // A mouse only tapped, or held for a blink without going anywhere, has the cats stir: they lick their lips and
        // hop up, the mouse squeaks and ducks, and the cats settle back where they sat.
        var (pounced, pressedAt, pressedFor, startled) = (false, Vec.Zero, 0f, 0f);
        var sat = new Vec[Cats.Length];
        drag.DragStartedEvent.AddListener(() =>
        {
            (pounced, pressedAt, pressedFor) = (false, tom.Position, 0);
            foreach (var (i, cat) in cats.Index())
                if (cat.IsAlive)
                {
                    Tweens.Kill(cat);
                    sat[i] = cat.Position;
                }
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (pounced || pressedFor > 0.6f || tom.Position.DistanceTo(pressedAt) > 40 || tom.Scale.X >= Big) return;
            foreach (var (i, cat) in cats.Index())
            {
                if (!cat.IsAlive) continue;
                answering[i] = 1.1f;
                catLooks[i].Sprite = Look(Cats[i].Look, PetMood.Hungry, PetPose.Stand);
                catLooks[i].Node.PunchPosition((0, 30), 0.6f, swings: 2);
                cat.MoveTo(sat[i], 0.9f).Ease(Ease.InOutSine);
            }
            startled = 1.1f;
            body.PunchScale(-0.15f, 0.6f);
            Sounds.Squeak.Play();
            Sounds.Meow.Play(0.2f);
        });

        // A cat that meets the little mouse pounces on it where they met, for a moment, while all else goes back to
        // its place unseen; one that meets the grown mouse leaps onto the worktop in fright.
        emitter.OnTriggerEnter2d.AddListener(other =>
        {
            var i = Array.IndexOf(cats, other.Node);
            if (i < 0) return;
            var (pet, _, perch) = Cats[i];
            var cat = other.Node;
            var toMouse = tom.X < cat.X ? -1 : 1;
            if (tom.Scale.X >= Big)
            {
                var leaping = stage.Group("scared cat", cat.Position, cat.Size).Standing();
                var look = leaping.Stand(Look(pet, PetMood.Scared, PetPose.Jump), 0, 0, CatHeight).Named("scared cat look");
                look.Node.Scale = (perch < cat.X ? -1 : 1, 1);
                look.TakesPresses = false;
                Sounds.Meow.Play();
                Sounds.Whoosh.Play();
                leaping.JumpTo((perch, Worktop), 260, 0.7f).OnComplete(() =>
                {
                    look.Sprite = Look(pet, PetMood.Scared, PetPose.Sit);
                    look.Node.Scale = Vec.One;
                    leaping.ShakePosition(4, 0.6f, vibrato: 30).Loops(Tween.Forever);
                });
                return;
            }
            pounced = true;
            var pounce = caught.Group("pounce", Vec.Zero);
            pounce.Stand(Look(Pets.Mouse, PetMood.Scared, PetPose.Lie), tom.X, tom.Y, MouseHeight * tom.Scale.X)
                .Named("caught mouse").TakesPresses = false;
            var grab = pounce.Stand(Look(pet, PetMood.Happy, PetPose.Jump), (cat.X + tom.X) / 2, cat.Y, CatHeight)
                .Named("pouncing cat");
            grab.Node.Scale = (toMouse, 1);
            grab.TakesPresses = false;
            grab.PunchPosition((0, 40), 0.5f, swings: 2);
            Sounds.Meow.Play();
            Sounds.Squeak.Play(0.15f);
            catBodies[i].Hide();
            body.Hide();
            pounce.After(1.3f, () =>
            {
                pounce.FadeTo(0, 0.25f).OnComplete(pounce.Destroy);
                foreach (var thing in new[] { catBodies[i], body })
                {
                    thing.Show();
                    thing.FadeTo(0, 0.3f).From();
                }
            });
        });

        // Each cheese makes the mouse bigger with a spring; the third makes it the biggest in the kitchen, and the
        // cats lose their nerve.
        var (size, lastX, won) = (tom.Scale.X, tom.X, false);
        tom.EachFrame(() =>
        {
            var grown = tom.Scale.X;
            // Each cheese is a clear step: the mouse swells past its new size and settles, with a sparkle.
            if (grown > size)
            {
                body.Scale = Vec.One * (size / grown);
                body.ScaleTo(1.3f, 0.2f).Ease(Ease.OutQuad).OnComplete(() => body.ScaleTo(1, 0.45f).Ease(Ease.OutBack));
                foreach (var (x, y) in new Vec[] { (-110, 150), (110, 170) })
                {
                    var sparkle = stage.Picture(Stock.Sparkles, tom.Position + (x * grown, y * grown), height: 70).Named("sparkle");
                    sparkle.TakesPresses = false;
                    sparkle.PopIn(0.25f);
                    sparkle.Node.After(0.9f, () => sparkle.Node.FadeTo(0, 0.3f).OnComplete(sparkle.Node.Destroy));
                }
                Sounds.Sparkle.Play();
                if (grown >= Big) Sounds.Magic.Play();
            }
            size = grown;
            pressedFor += Clock.Delta;
            startled -= Clock.Delta;
            if (won) return;
            var big = grown >= Big;

            if (MathF.Abs(tom.X - lastX) > 2) facing.Scale = (tom.X < lastX ? -1 : 1, 1);
            lastX = tom.X;
            var near = cats.Any(cat => cat.IsAlive && cat.Position.DistanceTo(tom.Position) < 330);
            mouse.Sprite = Look(Pets.Mouse, big ? PetMood.Happy : near || startled > 0 ? PetMood.Scared : PetMood.Calm,
                level.dragging ? PetPose.Walk : PetPose.Sit);

            foreach (var (i, cat) in cats.Index())
            {
                if (!cat.IsAlive) continue;
                catLooks[i].Node.Parent.Scale = (tom.X < cat.X ? -1 : 1, 1);
                if ((answering[i] -= Clock.Delta) > 0) continue;
                catLooks[i].Sprite = Look(Cats[i].Look, big ? PetMood.Scared : level.dragging ? PetMood.Hungry : PetMood.Calm,
                    level.dragging ? PetPose.Walk : PetPose.Sit);
            }
        });

        // Things further back are drawn first.
        var standing = cheeses.Concat(cats).Append(tom).ToArray();
        floor.EachFrame(() =>
        {
            foreach (var thing in standing.Where(thing => thing.IsAlive).OrderByDescending(thing => thing.WorldRect.Min.Y))
                thing.BringToFront();
        });

        stage.WhenWon(() =>
        {
            won = true;
            mouse.Sprite = Look(Pets.Mouse, PetMood.Happy, PetPose.Jump);
            body.JumpTo(Vec.Zero, 60, 0.6f, jumps: 2);
            Sounds.Squeak.Play(0.3f);
        });
    }
}
