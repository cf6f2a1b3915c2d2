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
        var icons = new List<Image>();
        for (var k = 0; k < 6; k++)
        {
            var x = -392 + 156 * k;
            var icon = poster.Picture(sprites[k], (x, -100), width: 200).Standing().Scaled(Scales[k] * 0.9f);
            icon.TakesPresses = false;
            icons.Add(icon);
            if (k < 5) poster.Picture(Drawn.Level401.Arrow, (x + 78, -20), width: 40).TakesPresses = false;
        }
        // Pressed, the poster wobbles and its animals hop one after another, the way the spell goes.
        poster.WhenPressed(() =>
        {
            poster.Wiggle(Sounds.Flip);
            for (var k = 0; k < icons.Count; k++)
            {
                var icon = icons[k];
                if (Tweens.IsTweening(icon.Node)) continue;
                icon.JumpTo(icon.Node.Position, 60, 0.5f).Delay(0.15f * k);
                icon.PunchScale(0.35f, 0.5f, 2).Delay(0.15f * k);
            }
        });

        // The top hat upside down on its stand gives only a rabbit.
        var stand = stage.Stand(Drawn.Prop.Stool, 390, -440, height: 170).Named("stand");
        var rabbit = stage.Picture(Stock.RabbitFace, (390, -210), height: 170).Named("rabbit").Hidden();
        rabbit.TakesPresses = false;
        var hat = stage.Picture(Stock.TopHat, (390, -217), height: 130).Rotated(180).Named("top hat");
        hat.Node.Get<Graphic>().PressArea = Rect.Around(hat.Node.Rect.Centre, hat.Node.Size + (60, 60));
        // Whatever is put in or asked of the hat, out pops its rabbit, shaking its head.
        void HatSaysNo()
        {
            hat.Wiggle();
            if (rabbit.Node.Active) return;
            Sounds.Boing.Play();
            rabbit.Node.Y = -250;
            rabbit.Node.Rotation = 0;
            rabbit.Show();
            rabbit.MoveY(-110, 0.2f).Ease(Ease.OutBack);
            rabbit.PunchRotation(25, 1.2f, swings: 5).Delay(0.2f);
            rabbit.After(1.6f, () => rabbit.MoveY(-250, 0.2f).OnComplete(rabbit.Hide));
        }
        hat.WhenPressed(HatSaysNo);
        stand.WhenPressed(HatSaysNo);

        // The wizard on his box, wand lowered at the star.
        stage.Stand(Drawn.Level401.Drum, -335, -470, height: 150).Named("box").TakesPresses = false;
        var wizardNode = stage.Group("wizard", (-335, -420));
        var wizard = wizardNode.Add(new Figure(Cast.Wizard) { Mood = Mood.Happy });
        wizardNode.Scale = Vec.One * (500 / wizardNode.Size.Y);
        var wand = wizard.Hand.Picture(Drawn.Level401.Wand, height: 36).Pivoted((0.05f, 0.5f)).Rotated(WandAim);
        wand.Node.Scale = (1.5f, 1);
        // Pressed, the wand is the wizard's: its thin stick takes presses over a finger's width.
        wand.TakesPresses = true;
        wand.PressArea = Rect.Around(wand.Node.Rect.Centre, wand.Node.Size + (0, 90));
        var tip = wand.Group("tip", (wand.Node.Size.X * 0.9f, 0));
        var frown = 0;
        wizardNode.Holdable().onPress.AddListener(() =>
        {
            // Poked, he frowns and his wand only fizzles: the spell comes with a swap.
            Sounds.Grumble.Play();
            if (!Tweens.IsTweening(wand.Node)) wand.PunchRotation(20, 1.2f, swings: 3);
            Fizzle(stage, tip);
            wizard.Mood = Mood.Thinking;
            var now = ++frown;
            wizardNode.After(1.5f, () =>
            {
                if (now == frown && !LevelOutcome.Current.IsWon) wizard.Mood = Mood.Happy;
            });
        });

        // The star glows and twinkles, so that it is plain which spot the wand is aimed at.
        var starGlow = stage.Oval(Palette.Sun.WithAlpha(0.6f), (SlotX[1], Feet + 10), (470, 180)).Named("star glow");
        starGlow.TakesPresses = false;
        starGlow.ScaleTo(1.12f, 0.9f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        var slots = new Node[3];
        for (var s = 0; s < 3; s++)
        {
            var star = s == 1;
            var mat = stage.Picture(star ? Drawn.Level401.StarMat : Drawn.Level401.Mat, (SlotX[s], Feet + 8),
                width: star ? 400 : 270);
            mat.Named(star ? "star" : "mat");
            if (star)
                mat.WhenPressed(() =>
                {
                    mat.Wiggle(Sounds.Sparkle);
                    var burst = stage.Group("twinkle", (SlotX[1], Feet + 40), (200, 80));
                    burst.Add(new Particles(Drawn.Prop.Sparkle) { Burst = 10, Life = 0.9f, Size = 40, Speed = 260, Spin = 200 });
                    burst.After(1, burst.Destroy);
                });
            else mat.Decoy(Sounds.Knock);
            slots[s] = stage.Group($"slot {s}", (SlotX[s], Feet));
        }
        foreach (var (dx, delay) in new[] { (-150f, 0f), (150f, 0.6f) })
        {
            var twinkle = stage.Picture(Drawn.Prop.Sparkle, (SlotX[1] + dx, Feet + 40), height: 44).Named("twinkle");
            twinkle.TakesPresses = false;
            twinkle.ScaleTo(0.4f, 0.6f).Loops(-1, yoyo: true).Delay(delay).Ease(Ease.InOutSine);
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
            // These come before the script's own answer to the drop. Dropped into the hat, an animal is refused there
            // and hops back to its mat. Dropped anywhere on another animal, it is set on that one's feet, so that the
            // two swap. Dropped on neither, it bumps, and hops as it lands on its mat again.
            var self = i;
            node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (node.WorldPosition.DistanceTo(hat.Node.WorldPosition + (0, -60)) <= 190)
                {
                    HatSaysNo();
                    look.JumpTo(Vec.Zero, 70, 0.6f);
                    return;
                }
                if (Under(animals, animals[self]) is { } partner)
                {
                    node.WorldPosition = partner.Node.WorldPosition;
                    return;
                }
                Sounds.Knock.Play();
                look.Node.PunchScale(0.25f, 0.5f, 2);
                node.After(0.6f, () =>
                {
                    Sounds.Boing.Play();
                    look.JumpTo(Vec.Zero, 60, 0.8f, jumps: 2);
                });
            });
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

        // While an animal is carried, the one it would swap with glows, and a bow between their mats shows the trade.
        var swap = stage.Picture(Drawn.Level401.Swap, Vec.Zero, width: 300).Named("swap arrow").Hidden();
        swap.TakesPresses = false;
        var glow = stage.Oval(Palette.Sun.WithAlpha(0.5f), Vec.Zero, (300, 300)).Named("glow").Hidden();
        glow.TakesPresses = false;
        glow.Node.SiblingIndex = slots[2].SiblingIndex;
        range.EachFrame(() =>
        {
            var carried = animals.FirstOrDefault(animal => animal.di.dragging);
            var partner = carried is null ? null : Under(animals, carried);
            glow.Node.Active = swap.Node.Active = partner is not null;
            if (partner is null) return;
            glow.Node.WorldPosition = partner.Node.WorldPosition + (0, 100 * partner.Node.Scale.Y);
            var (from, to) = (SlotX[carried!.positionIndex], SlotX[partner.positionIndex]);
            swap.Node.Position = ((from + to) / 2, -345);
            swap.Node.Scale = (MathF.Abs(to - from) / 300, 1);
        });

        // The spell flies from the wand to the star: sparkles along the way, then a burst where it lands, the new
        // animal's own voice, and a hop.
        // A faint trail of twinkles from the wand's tip down to the star shows where it is aimed.
        var aim = new List<Image>();
        for (var k = 0; k < 4; k++)
        {
            var dot = stage.Picture(Drawn.Prop.Sparkle, height: 34).Named("aim").Faded(0.7f);
            dot.TakesPresses = false;
            dot.Node.SiblingIndex = slots[2].SiblingIndex;
            dot.ScaleTo(0.45f, 0.5f).Loops(-1, yoyo: true).Delay(0.25f * k).Ease(Ease.InOutSine);
            aim.Add(dot);
        }
        var casting = false;
        wizardNode.EachFrame(() =>
        {
            var (from, to) = (tip.WorldPosition, slots[1].WorldPosition + (0, 20));
            for (var k = 0; k < aim.Count; k++)
            {
                aim[k].Node.WorldPosition = from + (to - from) * (0.2f + 0.2f * k);
                aim[k].Node.Active = !casting && !LevelOutcome.Current.IsWon;
            }
            var now = wizard.RightArm.Rotation is > 0.5f and < 359.5f;
            if (now && !casting)
            {
                Zap(stage, tip, slots[1]);
                Sparkles(stage, tip, slots[1]);
                var onStar = stage.Group("star sparkle", (SlotX[1], Feet + 30), (300, 60));
                onStar.Add(new Particles(Drawn.Prop.Sparkle) { Burst = 14, Life = 1, Size = 46, Speed = 300, Spin = 200 });
                onStar.After(1.2f, onStar.Destroy);
            }
            casting = now;
        });
        foreach (var animal in animals)
        {
            var (seen, node, look) = (animal.type, animal.Node, animal.image);
            node.WhenPressed(() =>
            {
                Voices[animal.type].Play();
                if (!Tweens.IsTweening(look.Node)) look.JumpTo(Vec.Zero, 60, 1, jumps: 2);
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

    /// <summary>The animal that a carried one is over, if any: the nearest whose body it covers.</summary>
    static Level401_animal? Under(Level401_animal[] animals, Level401_animal carried)
    {
        var at = carried.Node.WorldPosition;
        return animals.Where(other => other != carried)
            .Where(other => MathF.Abs(other.Node.WorldPosition.X - at.X) < 170 &&
                MathF.Abs(other.Node.WorldPosition.Y + 100 * other.Node.Scale.Y - at.Y) < 100 + 100 * other.Node.Scale.Y)
            .MinBy(other => other.Node.WorldPosition.DistanceTo(at));
    }

    /// <summary>The wand's angle in its hand, down at the star.</summary>
    const float WandAim = -58;

    /// <summary>The bolt of the spell, from the wand's tip to the star, seen at once and for most of a second.</summary>
    static void Zap(Stage stage, Node tip, Node star)
    {
        var from = tip.WorldPosition;
        var to = star.WorldPosition + (0, 40);
        var way = to - from;
        var bolt = stage.Picture(Drawn.Level401.Zap, Vec.Zero, width: 400).Named("zap").Pivoted((0, 0.5f));
        bolt.TakesPresses = false;
        bolt.Node.WorldPosition = from;
        bolt.Node.Rotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        bolt.Node.Scale = (way.Length / 400, 1);
        bolt.After(0.8f, bolt.Node.Destroy);
    }

    /// <summary>A few sparkles that drop from the wand's tip and go out: no spell without a swap.</summary>
    static void Fizzle(Stage stage, Node tip)
    {
        var puff = stage.Picture(Drawn.Prop.Smoke, height: 70).Named("fizzle").Faded(0.85f);
        puff.TakesPresses = false;
        puff.Node.WorldPosition = tip.WorldPosition;
        puff.ScaleTo(2.2f, 1.3f).Ease(Ease.OutQuad);
        puff.MoveToWorld(tip.WorldPosition + (20, 70), 1.3f).Ease(Ease.OutQuad);
        puff.FadeTo(0, 1.3f).Ease(Ease.InQuad).OnComplete(puff.Node.Destroy);
        for (var k = 0; k < 3; k++)
        {
            var spark = stage.Picture(Drawn.Prop.Sparkle, height: 56 - 10 * k).Named("fizzle");
            spark.TakesPresses = false;
            spark.Node.WorldPosition = tip.WorldPosition;
            spark.MoveToWorld(tip.WorldPosition + (40 * k - 40, -140), 1.2f).Ease(Ease.OutQuad).OnComplete(spark.Node.Destroy);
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
