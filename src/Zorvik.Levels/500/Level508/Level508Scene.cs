namespace Zorvik.Levels;

/// <summary>
/// An ice-cream stall, seen from behind its counter. Three customers wait: a girl in red for four strawberry scoops in
/// a striped cup, a grandpa in green for four mint ones, and a boy in blue for one blueberry scoop on a cone. Each
/// order shows its scoops as pale ghosts; the scoops lie heaped on tubs on the shelf below. The boy's stand is empty
/// but for the dashed shape of a cone: the stall's dog is wearing his cone as a party hat. A scoop of the wrong
/// flavour makes its customer frown and shake his head; the blueberry scoop without its cone only hovers and wobbles
/// while the boy shrugs.
/// </summary>
sealed class Level508Scene : LevelScene
{
    const float CounterTop = -110, ShelfFloor = -615, ScoopSize = 125;
    static readonly Vec ConeAt = (320, 28), DogAt = (375, -688);

    /// <summary>The flavours in the order of the orders, left to right.</summary>
    static readonly (string Name, string Tag, Color Color, float X)[] Flavours =
    [
        ("strawberry", "Object", Palette.Coral, -320), ("mint", "Object2", Palette.Leaf, -10),
        ("blueberry", "Object3", Palette.Sky, 320),
    ];

    /// <summary>The four scoops of a cup, from its rim: two sunk into it and two on top.</summary>
    static readonly Vec[] InCup = [(-54, 50), (54, 50), (-44, 140), (44, 140)];

    /// <summary>The scoops on a tub, from its middle: two below and two above.</summary>
    static readonly Vec[] OnTub = [(-58, 132), (58, 132), (-40, 220), (40, 220)];

    static readonly Color Ghost = Color.White.WithAlpha(0.5f);

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var area = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (150, 180));

        // The customers, behind the counter, and how each looks once served.
        var people = new[]
        {
            (Who: Cast.Girl, Name: "girl", Height: 560f, Feet: -150f),
            (Who: Cast.Grandpa with { Top = Palette.Leaf }, Name: "grandpa", Height: 640f, Feet: -180f),
            (Who: Cast.Boy with { Top = Palette.Sky }, Name: "boy", Height: 540f, Feet: -150f),
        };
        var waiting = new Image[3];
        var served = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var (who, name, height, feet) = people[i];
            var x = Flavours[i].X;
            var look = street.Stand(who.Look(Mood.Sad), x, feet, height).Named(name);
            waiting[i] = look;
            look.WhenPressed(() => Fuss(look, who.Look(Mood.Sad), who.Look(Mood.Hungry, Pose.Point), Sounds.Grumble));
            var happy = street.Stand(who.Look(Mood.Laughing, Pose.Cheer), x, feet, height).Named($"served {name}").Hidden();
            happy.WhenShown(() => happy.PunchScale(0.06f, 0.6f));
            happy.Decoy(Sounds.Giggle);
            served[i] = happy;
        }

        // The orders on the counter: two cups with four ghost scoops each, and the boy's stand with the ghost of a
        // cone and of a scoop.
        var counter = stage.Picture(Drawn.Level508.Counter, (0, CounterTop - 290), width: 1000).Named("counter");
        counter.TakesPresses = false;
        var reds = Cup(stage, 0, Drawn.Level508.CupRed, Drawn.Level508.ScoopRed);
        var greens = Cup(stage, 1, Drawn.Level508.CupGreen, Drawn.Level508.ScoopGreen);
        var ghostCone = stage.Picture(Drawn.Level508.ConeGhost, ConeAt, height: 190).Named("cone place");
        var blueSpot = Spot(stage, Drawn.Level508.ScoopBlue, ConeAt + (0, 128), "blueberry");
        var coneStand = stage.Stand(Drawn.Level508.Stand, ConeAt.X, CounterTop - 8, height: 86).Named("cone stand");
        coneStand.TakesPresses = false;

        // The shelf: three tubs with their scoops heaped on them.
        var carried = new List<(Image Scoop, DraggableItemV2 Drag, int Order)>();
        var scoops = new List<Image>[3];
        var looks = new[] { Drawn.Level508.ScoopRed, Drawn.Level508.ScoopGreen, Drawn.Level508.ScoopBlue };
        float[] tubXs = [-340, -90, 110];
        for (var i = 0; i < 3; i++)
        {
            var (name, tag, color, _) = Flavours[i];
            var width = i == 2 ? 150f : 220f;
            var tub = stage.Picture(Drawn.Level508.Tub, (tubXs[i], ShelfFloor), width: width).Standing().Named($"{name} tub");
            tub.Box(color, (0, width * 0.24f), (width * 0.78f, 26), 13).Named("label").TakesPresses = false;
            tub.Decoy(Sounds.Knock);
            scoops[i] = [];
            foreach (var heap in i == 2 ? [new Vec(0, 118)] : OnTub)
            {
                var scoop = stage.Picture(looks[i], (tubXs[i], ShelfFloor) + heap, height: ScoopSize * 130 / 140)
                    .Named($"{name} scoop").Tagged(tag).Trigger(0.6f, round: true);
                var drag = scoop.Node.Add(new DraggableItemV2
                {
                    autoResetDur = 0.4f, moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area,
                });
                drag.DragStartedEvent.AddListener(Sounds.Dig.Play);
                scoops[i].Add(scoop);
                carried.Add((scoop, drag, i));
            }
        }
        var allScoops = scoops.SelectMany(heap => heap).ToArray();
        foreach (var spot in reds) spot.MeetsOnly(scoops[0].ToArray());
        foreach (var spot in greens) spot.MeetsOnly(scoops[1].ToArray());
        blueSpot.MeetsOnly(scoops[2].ToArray());

        // A scoop let go anywhere on its own order drops into the nearest spot still empty; anywhere else it goes back
        // to its tub, and back into its place in the heap, so that the heap looks just as it did.
        var orderSpots = new[] { reds, greens, [blueSpot] };
        var orders = new Node[3];
        foreach (var (scoop, drag, i) in carried)
        {
            var layer = 0;
            drag.DragStartedEvent.AddListener(() => layer = scoop.Node.SiblingIndex);
            void Home()
            {
                drag.ResetPosition();
                scoop.After(drag.autoResetDur, () =>
                {
                    if (!drag.dragging) scoop.Node.SiblingIndex = layer;
                });
            }
            drag.DragEndedEvent.AddListener(() =>
            {
                if (!drag.Enabled || !scoop.Node.Active) return;
                var onOrder = orders[i].WorldRect.Contains(scoop.Node.WorldPosition);
                var empty = orderSpots[i].Where(spot => spot.Color != Color.White)
                    .OrderBy(spot => (spot.Node.WorldPosition - scoop.Node.WorldPosition).Length).FirstOrDefault();
                if (!onOrder || empty is null)
                {
                    Home();
                    return;
                }
                scoop.MoveToWorld(empty.Node.WorldPosition, 0.2f).Ease(Ease.OutQuad);
                scoop.After(0.5f, () =>
                {
                    if (scoop.Node.Active && !drag.dragging) Home();
                });
            });
        }

        // A scoop of another flavour brought to an order: its customer frowns and shakes his head.
        for (var i = 0; i < 3; i++)
        {
            var (who, _, _, _) = people[i];
            var look = waiting[i];
            var wrong = allScoops.Except(scoops[i]).ToArray();
            var order = stage.Group($"{Flavours[i].Name} order", (Flavours[i].X, CounterTop + 150), (260, 320)).Trigger(1);
            orders[i] = order;
            order.MeetsOnly(wrong).WhenTouched(_ =>
            {
                if (!look.Node.Active) return;
                Fuss(look, who.Look(Mood.Sad), who.Look(Mood.Angry, Pose.HandsOnHips), Sounds.Nope);
                look.PunchPosition((14, 0), 0.9f, swings: 5);
            });
        }

        // The stall's dog, with the boy's cone on its head for a party hat.
        var (glad, licking) = (Pets.Dog.Look(PetMood.Happy), Pets.Dog.Look(PetMood.Hungry));
        var dog = stage.Stand(glad, DogAt.X, DogAt.Y, height: 300).Named("dog");
        var hatAt = DogAt + (-2, 306);
        var cone = stage.Picture(Drawn.Level508.Cone, hatAt, height: 165).Named("cone").Rotated(180).Tagged("Player")
            .Trigger(0.7f);
        var hat = cone.Node.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.45f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        dog.WhenPressed(() =>
        {
            Sounds.Bark.Play();
            dog.Wiggle();
            if (hat.Enabled && !hat.dragging) cone.PunchRotation(12, 0.9f, swings: 3);
        });
        hat.DragStartedEvent.AddListener(() => dog.Sprite = Pets.Dog.Look(PetMood.Surprised));
        hat.DragEndedEvent.AddListener(() =>
        {
            if (hat.Enabled) dog.After(0.5f, () => dog.Sprite = glad);
        });
        // A scoop held out to the dog, or to the cone on its head, only makes it lick its lips.
        dog.Trigger(0.6f).MeetsOnly(allScoops).WhenTouched(_ =>
        {
            if (dog.Sprite != glad) return;
            Sounds.Bark.Play();
            dog.Sprite = licking;
            dog.After(1.1f, () =>
            {
                if (dog.Sprite == licking) dog.Sprite = glad;
            });
        });
        var place = ghostCone.Trigger(1.4f).MeetsOnly(cone);

        // Let go in its place, the hat turns over into a cone and drops into the stand.
        var settled = false;
        cone.EachFrame(() =>
        {
            if (hat.Enabled || settled) return;
            settled = true;
            cone.Node.SiblingIndex = ghostCone.Node.SiblingIndex + 1;
            cone.MoveTo(ConeAt, 0.35f);
            cone.RotateTo(0, 0.35f);
            Sounds.Snap.Play(0.3f);
            ghostCone.Hide();
            dog.Sprite = Pets.Dog.Look(PetMood.Calm);
        });

        // The blueberry scoop without a cone only hovers, and the boy shrugs at the empty stand.
        var blueImage = blueSpot.Get<Image>();
        var hovered = false;
        blueSpot.EachFrame(() =>
        {
            if (hovered || blueImage.Color != Color.White || settled) return;
            hovered = true;
            blueSpot.ShakePosition(6, 1.2f, vibrato: 14);
            ghostCone.PunchScale(0.12f, 1, swings: 3);
            Fuss(waiting[2], people[2].Who.Look(Mood.Sad), people[2].Who.Look(Mood.Surprised, Pose.Shrug), Sounds.Boing);
        });

        stage.WhenWon(() =>
        {
            foreach (var x in new float[] { -320, -10, 320 })
                stage.Picture(Stock.Sparkles, (x + 90, 230), height: 90).Named("sparkle").PopIn(0.4f);
        });

        stage.Group("rules", (-150, -420)).Add(new Level508
        {
            _pop = Sounds.Pop, _smile = Sounds.Cheer, _slide = Sounds.Slide,
            _reds = [.. reds.Select(spot => spot.Relay())], _greens = [.. greens.Select(spot => spot.Relay())],
            _blue = blueSpot.Relay(),
            _redFaces = [waiting[0].Node, served[0].Node], _greenFaces = [waiting[1].Node, served[1].Node],
            _blueFaces = [waiting[2].Node, served[2].Node],
            _triangle = hat, _triangleTE = place.Relay(),
        });
    }

    /// <summary>A cup on the counter with the ghosts of its four scoops, sunk into it.</summary>
    static Image[] Cup(Stage stage, int order, Sprite cup, Sprite scoop)
    {
        var (name, _, _, x) = Flavours[order];
        var spots = InCup.Select(at => Spot(stage, scoop, (x, CounterTop + 70) + at, name)).ToArray();
        stage.Picture(cup, (x, CounterTop - 6), width: 190).Standing().Named($"{name} cup").Decoy(Sounds.Knock);
        return spots;
    }

    /// <summary>Where a scoop goes: its shape, dashed, under a pale scoop of its flavour.</summary>
    static Image Spot(Stage stage, Sprite scoop, Vec at, string flavour)
    {
        var height = ScoopSize * 130 / 140;
        stage.Picture(Drawn.Level508.ScoopGhost, at, height: height).Named("ghost").TakesPresses = false;
        return stage.Picture(scoop, at, height: height).Named($"{flavour} spot").Tinted(Ghost).Trigger(0.8f, round: true);
    }

    /// <summary>A customer's answer to a poke or a wrong scoop: another look for a second, then waiting again.</summary>
    static void Fuss(Image look, Sprite waiting, Sprite fussing, AudioClip sound)
    {
        if (look.Sprite != waiting) return;
        sound.Play();
        look.Sprite = fussing;
        look.After(1.1f, () => look.Sprite = waiting);
    }
}
