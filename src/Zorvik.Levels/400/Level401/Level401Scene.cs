namespace Zorvik.Levels;

/// <summary>
/// A wizard's show on a stage. Three animals wait on three mats, the middle one on the star that the wizard's wand is
/// aimed at, and the poster over the stage shows what his spell makes of each: lion, cat, elephant, mouse, wolf,
/// squirrel. Every swap of two animals sets off the spell, and it always lands on the star, so the way to go far
/// along the chain is to keep one animal there and swap the other two.
/// </summary>
sealed class Level401Scene : LevelScene
{
    /// <summary>Stage units for each unit of the frame that the animals' pictures share, which is 400 by 272.</summary>
    const float Frame = 0.8f;

    const float Feet = -655;
    static readonly float[] SlotX = [-300, 10, 315];

    /// <summary>The animals that start in slots 0, 1 and 2.</summary>
    static readonly animalTypes401[] Starting = [animalTypes401.cat, animalTypes401.lion, animalTypes401.elephant];

    static readonly string[] Names = ["lion", "cat", "elephant", "mouse", "wolf", "squirrel"];
    static readonly float[] Scales = [1, 1, 1, 1.5f, 1.5f, 2];
    static AudioClip[] Voices => [Sounds.Roar, Sounds.Meow, Sounds.Trumpet, Sounds.Squeak, Sounds.Howl, Sounds.Chirp];

    /// <summary>Where each animal is drawn in the shared frame, from its top left: a press takes it only there.</summary>
    static readonly (float Left, float Top, float Right, float Bottom)[] Bodies =
    [
        (100, 6, 345, 272), (120, 40, 290, 272), (50, 30, 350, 272),
        (160, 160, 268, 272), (140, 56, 305, 272), (165, 108, 285, 272),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage);
        Sprite[] sprites =
        [
            Drawn.Level401.Lion, Pets.Cat.Look(PetMood.Happy), Drawn.Level401.Elephant,
            Drawn.Level401.Mouse, Drawn.Level401.Wolf, Drawn.Level401.Squirrel,
        ];

        // The poster of the spell: what each animal is turned into.
        var poster = stage.Card((0, 335), (960, 250)).Named("poster");
        for (var k = 0; k < 6; k++)
        {
            var x = -392 + 156 * k;
            var icon = poster.Picture(sprites[k], (x, -100), width: 200).Standing().Scaled(Scales[k] * 0.9f);
            icon.TakesPresses = false;
            if (k < 5) poster.Picture(Drawn.Level401.Arrow, (x + 78, -20), width: 40).TakesPresses = false;
        }
        poster.WhenPressed(() => poster.Wiggle(Sounds.Flip));

        // The top hat upside down on its stand gives only a rabbit.
        var stand = stage.Stand(Drawn.Prop.Stool, 390, -440, height: 170).Named("stand");
        var rabbit = stage.Picture(Stock.RabbitFace, (390, -210), height: 120).Named("rabbit").Hidden();
        rabbit.TakesPresses = false;
        var hat = stage.Picture(Stock.TopHat, (390, -217), height: 130).Rotated(180).Named("top hat");
        hat.WhenPressed(() =>
        {
            if (rabbit.Node.Active) return;
            Sounds.Boing.Play();
            hat.Wiggle();
            rabbit.Node.Y = -250;
            rabbit.Show();
            rabbit.MoveY(-120, 0.3f).Ease(Ease.OutBack);
            rabbit.After(1.1f, rabbit.Hide);
        });
        stand.WhenPressed(() => stand.Wiggle(Sounds.Knock));

        // The wizard on his box, wand lowered at the star.
        stage.Stand(Drawn.Level401.Drum, -335, -470, height: 150).Named("box").TakesPresses = false;
        var wizardNode = stage.Group("wizard", (-335, -420));
        var wizard = wizardNode.Add(new Figure(Cast.Wizard) { Mood = Mood.Happy });
        wizardNode.Scale = Vec.One * (500 / wizardNode.Size.Y);
        var wand = wizard.Hand.Picture(Drawn.Level401.Wand, height: 26).Pivoted((0.05f, 0.5f)).Rotated(-52);
        wand.TakesPresses = false;
        var tip = wand.Group("tip", (wand.Node.Size.X * 0.9f, 0));
        var frown = 0;
        wizardNode.Holdable().onPress.AddListener(() =>
        {
            Sounds.Grumble.Play();
            wizard.Mood = Mood.Thinking;
            var now = ++frown;
            wizardNode.After(1.2f, () =>
            {
                if (now == frown && !LevelOutcome.Current.IsWon) wizard.Mood = Mood.Happy;
            });
        });

        var slots = new Node[3];
        for (var s = 0; s < 3; s++)
        {
            var mat = stage.Picture(s == 1 ? Drawn.Level401.StarMat : Drawn.Level401.Mat, (SlotX[s], Feet + 8), width: 270);
            mat.Named(s == 1 ? "star" : "mat");
            mat.TakesPresses = false;
            slots[s] = stage.Group($"slot {s}", (SlotX[s], Feet));
        }

        var range = stage.Group("drag range", (0, -420), (760, 540));
        var animals = new Level401_animal[3];
        for (var i = 0; i < 3; i++)
        {
            var type = (int)Starting[i];
            var node = stage.Group($"the {Names[type]}", (SlotX[i], Feet), (400 * Frame, 272 * Frame)).Pivoted((0.5f, 0))
                .Draggable(within: range);
            var look = node.Picture(sprites[type], width: 400 * Frame).Standing().Named("look");
            node.Scale = Vec.One * Scales[type];
            animals[i] = node.Add(new Level401_animal
            {
                type = type, positions = slots, positionIndex = i, di = node.Get<DraggableItem>(), image = look,
                sprites = sprites,
            });
        }

        var level = stage.Group("rules", (185, 40)).Add(new Level401
        {
            animals = animals, wizardArm = wizard.RightArm, magic = Sounds.Magic, kayma = Sounds.Slide,
        });
        for (var i = 0; i < 3; i++)
        {
            var index = i;
            animals[i].di.DragStartedEvent.AddListener(() => level.AnimalBeginDrag(index));
            animals[i].di.DragEndedEvent.AddListener(() => level.AnimalEndDragged(index));
        }

        // While an animal is carried, the one it would swap with glows.
        var glow = stage.Oval(Palette.Sun.WithAlpha(0.5f), Vec.Zero, (300, 300)).Named("glow").Hidden();
        glow.TakesPresses = false;
        glow.Node.SiblingIndex = slots[2].SiblingIndex;
        range.EachFrame(() =>
        {
            var carried = animals.FirstOrDefault(animal => animal.di.dragging);
            var partner = carried is null ? null : animals.FirstOrDefault(other =>
                other != carried && other.Node.WorldPosition.DistanceTo(carried.Node.WorldPosition) < 100);
            glow.Node.Active = partner is not null;
            if (partner is not null) glow.Node.WorldPosition = partner.Node.WorldPosition + (0, 100 * partner.Node.Scale.Y);
        });

        // The spell flies from the wand to the star: sparkles along the way, then a burst where it lands, the new
        // animal's own voice, and a hop.
        var casting = false;
        wizardNode.EachFrame(() =>
        {
            var now = wizard.RightArm.Rotation is > 0.5f and < 359.5f;
            if (now && !casting) Sparkles(stage, tip, slots[1]);
            casting = now;
        });
        foreach (var animal in animals)
        {
            var (seen, node, look) = (animal.type, animal.Node, animal.image);
            node.WhenPressed(() =>
            {
                Voices[animal.type].Play();
                if (!Tweens.IsTweening(look.Node)) look.JumpTo(Vec.Zero, 30, 0.45f);
            });
            animal.EachFrame(() =>
            {
                var (left, top, right, bottom) = Bodies[animal.type];
                look.PressArea = Rect.Between(((left - 200) * Frame, (272 - bottom) * Frame),
                    ((right - 200) * Frame, (272 - top) * Frame));
                node.Name = $"the {Names[animal.type]}";
                if (animal.type == seen) return;
                seen = animal.type;
                var burst = stage.Group("burst", node.Position + (0, 120 * Scales[seen]), (160, 160));
                burst.Add(new Particles(Drawn.Prop.Sparkle) { Burst = 18, Life = 0.8f, Size = 50, Speed = 420, Spin = 200 });
                burst.After(1, burst.Destroy);
                look.Node.PunchScale(0.2f, 0.6f, 3);
                Voices[seen].Play(0.15f);
                if (seen == (int)animalTypes401.squirrel) wizard.Mood = Mood.Laughing;
            });
        }
    }

    /// <summary>A stream of sparkles from the wand's tip to the animal on the star.</summary>
    static void Sparkles(Stage stage, Node tip, Node star)
    {
        for (var k = 0; k < 6; k++)
        {
            var size = 60 - 5 * k;
            tip.After(0.07f * k, () =>
            {
                var spark = stage.Picture(Drawn.Prop.Sparkle, height: size).Named("spell");
                spark.TakesPresses = false;
                spark.Node.WorldPosition = tip.WorldPosition;
                spark.MoveToWorld(star.WorldPosition + (0, 120), 0.45f).Ease(Ease.InQuad)
                    .OnComplete(spark.Node.Destroy);
            });
        }
    }
}
