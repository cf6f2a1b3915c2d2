namespace Zorvik.Levels;

/// <summary>
/// Five animals live in this corner of the wood, and four of them only hide: behind a bush, a rock, the leaves of a
/// branch and a heap of fallen leaves, each with something sticking out. The fifth stays in the hollow of the oak,
/// where only its eyes show, until a chestnut is brought to it; then the squirrel comes out for it.
/// </summary>
sealed class Level248Scene : LevelScene
{
    static readonly Vec Hollow = (-250, -90);

    protected override void Build(Stage stage)
    {
        var wood = stage.Backdrop(Drawn.Backdrop.Forest);
        var oak = wood.Stand(Drawn.Level248.Oak, -250, -560, height: 1000).Named("oak");

        // Two eyes blink in the dark of the hollow and never leave the chestnut: they follow it wherever it is carried.
        // Empty shells lie at the foot of the oak, where whoever lives up there drops them.
        var hollow = wood.Group("hollow", Hollow, (110, 140)).Trigger(1);
        wood.Picture(Drawn.Level248.Shells, (-250, -615), width: 190).Named("shells").Decoy(Sounds.Crack);
        var eyes = hollow.Group("eyes", (0, 10));
        var pupils = new List<(Node Pupil, Vec At)>();
        foreach (var x in new[] { -18, 18 })
        {
            var eye = eyes.Oval(Color.White, (x, 0), (26, 30));
            Vec rest = (x > 0 ? -3 : 3, -2);
            pupils.Add((eye.Oval(Palette.Ink, rest, (14, 16)).Node, rest));
        }
        // A paw reaches out of the hollow, towards the chestnut, when the hollow is tapped.
        var paw = hollow.Oval(Color.Hex(0xC8843E), (30, -50), (86, 48)).Named("paw").Rotated(-30).Hidden();
        paw.Oval(Palette.Wood.Lighten(0.4f), (24, -3), (32, 22));
        void Blink() => eyes.ScaleY(0.1f, 0.08f).Loops(2, yoyo: true);
        // Tapped, the eyes squeeze shut a long moment, the hollow's dweller chatters, and its paw reaches out
        // for the chestnut and goes back in empty.
        var reaching = false;
        hollow.WhenPressed(() =>
        {
            if (reaching || !eyes.Active) return;
            reaching = true;
            Sounds.Squeak.Play();
            eyes.ScaleY(0.1f, 0.1f).OnComplete(() => eyes.ScaleY(1, 0.15f).Delay(1.2f));
            paw.PopIn(0.3f);
            paw.MoveTo((85, -100), 0.45f).Ease(Ease.InOutSine).OnComplete(() =>
                paw.MoveTo((30, -50), 0.45f).Ease(Ease.InOutSine).Delay(0.8f).OnComplete(() =>
                    paw.ScaleTo(0, 0.2f).OnComplete(() =>
                    {
                        paw.Hide();
                        paw.Node.Scale = Vec.One;
                        reaching = false;
                    })));
        });
        oak.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (eyes.Active && !reaching) Blink();
        });
        eyes.After(1.5f, Blinking);
        void Blinking()
        {
            if (!Tweens.IsTweening(eyes)) Blink();
            eyes.After(Dice.Range(2, 4), Blinking);
        }

        // The owl sits on the branch of the tree behind, its body hidden by a clump of leaves.
        var owl = wood.Picture(Stock.Owl, (380, 250), height: 150).Named("owl");
        var clump = wood.Picture(Drawn.Level248.Leaves, (370, 205), width: 240).Named("leaves");
        clump.WhenPressed(() => clump.Wiggle(Sounds.Rub));
        PressedOn(clump, (260, 150), (0, 34, 260, 150));

        // The fox crouches behind the bush, its ears and its tail sticking out.
        var fox = wood.Stand(Stock.Fox, 180, -500, height: 200).Named("fox");
        var bush = wood.Stand(Drawn.Prop.Bush, 150, -560, height: 170).Named("bush");
        bush.WhenPressed(() => bush.Wiggle(Sounds.Rub));
        PressedOn(bush, (340, 200), (0, 80, 340, 200), (60, 10, 236, 80));

        // The rabbit's ears, head and back show round the rock, which takes presses only low down, clear of its face.
        var rabbit = wood.Stand(Stock.Rabbit, 390, -640, height: 190).Named("rabbit");
        var rock = wood.Stand(Stock.Rock, 380, -660, height: 150).Named("rock");
        rock.WhenPressed(() => rock.Wiggle(Sounds.Knock));
        PressedOn(rock, (32, 32), (4, 19, 30, 30), (16, 10, 29, 19));

        // The hedgehog's snout pokes out of the fallen leaves.
        var hedgehog = wood.Stand(Stock.Hedgehog, -100, -680, height: 150).Named("hedgehog");
        var pile = wood.Stand(Drawn.Level248.LeafPile, 30, -690, height: 120).Named("leaf pile");
        pile.WhenPressed(() => pile.Wiggle(Sounds.Rub));
        PressedOn(pile, (280, 120), (22, 66, 258, 120), (66, 36, 214, 66));

        var mushroom = wood.Stand(Stock.Mushroom, -430, -640, height: 110).Named("mushroom");
        mushroom.WhenPressed(() => mushroom.Wiggle(Sounds.Pop));

        // The squirrel comes out onto the lip of the hollow with the chestnut in its paws.
        var squirrel = wood.Stand(Stock.Chipmunk, Hollow.X + 20, Hollow.Y - 40, height: 170).Named("squirrel").Hidden();
        squirrel.WhenShown(() =>
        {
            eyes.Hide();
            squirrel.PopIn(0.4f);
            Sounds.Chirp.Play();
        });

        var nut = stage.Picture(Stock.Chestnut, (-80, -480), height: 100).Named("chestnut").Draggable().Homing();
        nut.WhenPressed(Sounds.Pop.Play);
        // The eyes widen while the chestnut is carried, and droop when it is put down anywhere but the hollow.
        var drag = nut.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() =>
        {
            if (eyes.Active && !reaching) eyes.ScaleTo(1.3f, 0.2f).Ease(Ease.OutBack);
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!eyes.Active) return;
            eyes.ScaleTo(1, 0.3f);
            eyes.ScaleY(0.45f, 0.25f).Delay(0.3f).OnComplete(() => eyes.ScaleY(1, 0.3f).Delay(0.9f));
        });
        nut.EachFrame(() =>
        {
            var look = Vec.Zero.Towards(nut.Node.WorldPosition - eyes.WorldPosition, 5);
            foreach (var (pupil, rest) in pupils) pupil.Position = rest + look;
        });
        nut.Trigger(0.7f).MeetsOnly(hollow);
        hollow.MeetsOnly(nut);

        var found = new[] { owl, fox, rabbit, hedgehog, squirrel };
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            foreach (var animal in found) animal.JumpTo(animal.Node.Position, 30, 0.5f);
        });
        // The last tick comes in the clearing above the bush, clear of every animal.
        stage.Group("rules", (140, 60)).Add(new Level248
        {
            btns = [.. found.Select(animal => animal.Holdable())], nut = nut.Relay(), squirrel = squirrel.Node,
        });
    }

    /// <summary>
    /// A hiding place takes presses only where it is solid, so that whatever of an animal peeks round its edge counts
    /// as the animal: its own frame is mostly empty air there. The boxes are in the units of its drawing, from its top
    /// left; the first is its own, the others are pieces that it carries.
    /// </summary>
    static void PressedOn(Image cover, Vec drawing, params (float Left, float Top, float Right, float Bottom)[] boxes)
    {
        var frame = cover.Node.Rect;
        for (var i = 0; i < boxes.Length; i++)
        {
            var (left, top, right, bottom) = boxes[i];
            var area = Rect.Between(frame.Min + frame.Size * new Vec(left, drawing.Y - bottom) / drawing,
                frame.Min + frame.Size * new Vec(right, drawing.Y - top) / drawing);
            if (i == 0) cover.PressArea = area;
            else cover.Group($"solid {i}", area.Centre, area.Size).Pressable().PressArea = Rect.Around(Vec.Zero, area.Size);
        }
    }
}
