namespace Zorvik.Levels;

/// <summary>
/// A cat tree with nine numbered beds: three cushions along its top, and six boxes below, each with a hole in its
/// ceiling, light falling through it and a rope ladder hanging from it. Two of the middle boxes have a tunnel down to the box below and to the right.
/// A big mother cat sits on bed 1, a kitten trotting behind her. Tapped, she jumps to the next free bed, and a
/// kitten curls up asleep where she was. From the top she can jump anywhere, but in a box the walls hold her: a tap
/// sends her only where its tunnel goes, and otherwise she bumps into the wall, the kitten behind her is startled
/// awake, and she reaches up at the hole over her as it lights up. Swiped up, she climbs through the hole to the bed above, from where
/// the jump is free again. Held and dragged, she leans after the finger, and in a box the hole above her lights up.
/// </summary>
sealed class Level492Scene : LevelScene
{
    /// <summary>The tree is drawn in units of its own, scaled by this onto the stage, its centre at that spot.</summary>
    const float S = 0.9f;

    static readonly Vec TreeAt = (0, -240);
    const float CatHeight = 172, KittenHeight = 84, FollowerHeight = 70;
    static readonly Vec Behind = (-84, 0), Reaching = (92, 56);
    static readonly float[] Columns = [-292, 0, 292], Beds = [226, -116, -464];
    static readonly Pet Mum = Pets.Cat, Sleepy = Pets.Cat with { Fur = Color.Hex(0xFFD45C), Belly = Color.Hex(0xFFF1C4) };

    static Vec At(float x, float y) => TreeAt + new Vec(x, y + 200) * S;

    /// <summary>The hole in the ceiling of the box that holds a bed, in the tree's units.</summary>
    static Vec HoleOver(int place) => (Columns[place % 3], place < 6 ? 150 : -160);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var tree = stage.Picture(Drawn.Level492.CatTree, TreeAt, height: 880 * S).Named("cat tree");
        tree.TakesPresses = false;

        var places = new Node[9];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Columns[i % 3], Beds[i / 3]);
            places[i] = stage.Group($"place {i + 1}", At(x, y));
            stage.Stand(Drawn.Level492.Cushion, At(x, y - 14).X, At(x, y - 14).Y, height: 40 * S).Named("cushion")
                .TakesPresses = false;
            var tag = i < 3 ? At(x, 203) : At(x + 96, (i < 6 ? 160 : -150) - 62);
            stage.Label($"{i + 1}", tag, size: 40, box: (60, 56), color: i < 3 ? Palette.Paper : Palette.Ink.WithAlpha(0.7f))
                .Named("number");
        }

        // Light from the bed above, brighter while she is held in a box or stuck under it.
        var lights = new Image?[9];
        for (var i = 3; i < 9; i++)
        {
            var hole = HoleOver(i);
            lights[i] = stage.Oval(Palette.Sun.WithAlpha(0.55f), At(hole.X, hole.Y), (150, 60)).Named("hole light").Hidden();
            lights[i]!.TakesPresses = false;
        }
        Image? lit = null;
        void Light(int place, bool on)
        {
            var light = place is >= 3 and < 9 ? lights[place] : null;
            if (on && lit == light) return;
            if (lit is not null) { Tweens.Kill(lit.Node); lit.Node.Active = false; lit = null; }
            if (!on || light is null) return;
            lit = light;
            light.Node.Active = true;
            light.Node.Scale = Vec.One;
            light.PunchScale(0.25f, 1.2f, 3);
        }

        // A rope ladder from each box's ceiling hole. Tried from the box below, it has her reach up a rung;
        // tried from anywhere else, it only sways.
        var ladders = new Image?[9];
        Action<int>? reachUp = null;
        for (var i = 3; i < 9; i++)
        {
            var (place, hole) = (i, HoleOver(i));
            var ladder = stage.Picture(Drawn.Level492.Ladder, At(hole.X, hole.Y - 6), height: 150 * S)
                .Pivoted((0.5f, 1)).Named("ladder");
            ladders[i] = ladder;
            ladder.WhenPressed(() => reachUp?.Invoke(place));
            // The hole over it takes presses too.
            ladder.Node.Get<Graphic>().PressArea = new Rect((-65, -150 * S), (130, 150 * S + 40));
        }

        stage.Picture(Drawn.Level492.Tunnels, TreeAt, height: 880 * S).Named("tunnels").TakesPresses = false;

        var rules = stage.Group("rules", (0, 400));

        // The mother: a tap is a jump, a swipe up a climb.
        var mum = rules.Group("mother cat", places[0].Position - rules.Position, (220, CatHeight)).Pivoted((0.5f, 0));
        var look = mum.Stand(Mum.Look(PetMood.Calm), 0, 0, height: CatHeight).Named("mother");
        look.Node.Get<Graphic>().PressArea = Rect.Around(look.Node.Rect.Centre, look.Node.Size * (0.7f, 1));
        var follower = mum.Stand(Sleepy.Look(PetMood.Happy, PetPose.Walk), Behind.X, 0, height: FollowerHeight)
            .Named("kitten behind her");
        follower.TakesPresses = false;
        var button = mum.Add(new ButtonExtended());
        var (seen, bumped, mood) = (mum.Position, false, 0);
        // Where she is seen to sit, and from when: the way-up arrow waits for her to get there.
        var (sits, settled) = (0, 0.0);
        var filled = new HashSet<int>();
        Touch? finger = null;
        var leaning = false;
        var pressedAt = Vec.Zero;
        button.onPressExtended.AddListener(touch => (finger, pressedAt) = (touch, mum.Position));
        button.onRelease.AddListener(() =>
        {
            finger = null;
            if (!bumped) Light(0, false);
        });
        var swipe = mum.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 45, angleMax = 135, dragSize = 40 }],
        });

        // Each move is drawn from where she was seen to her new bed: up through the hole, down the tunnel, a jump,
        // or, when the way is walled off, a bump where she stands.
        void Feel(PetMood feeling, PetPose pose = PetPose.Sit, float seconds = 0)
        {
            look.Sprite = Mum.Look(feeling, pose);
            var mine = ++mood;
            if (seconds > 0) look.After(seconds, () =>
            {
                if (mine == mood && !bumped) look.Sprite = Mum.Look(LevelOutcome.Current.IsWon ? PetMood.Happy : PetMood.Calm);
            });
        }
        bool over() => bumped || LevelOutcome.Current.IsWon;
        int PlaceOf(Vec at) => Array.FindIndex(places, p => p.Position.DistanceTo(at + rules.Position) < 1);
        mum.EachFrame(() =>
        {
            follower.Node.Position = look.Node.Position + Behind;
            if (mum.Position == seen)
            {
                // A drag that is no climb: she leans after the finger, and looks to the hole above if there is one.
                if (finger is { } held && mum.Position == pressedAt && !over() && (held.Position - held.PressPosition).Length > 24)
                {
                    var pull = held.Position - held.PressPosition;
                    Tweens.Kill(look.Node);
                    look.Node.Position = pull.Normalized * MathF.Min(36, pull.Length * 0.3f);
                    if (!leaning) look.Sprite = Mum.Look(PetMood.Surprised, PetPose.Stand);
                    leaning = true;
                    Light(PlaceOf(mum.Position), true);
                }
                else if (finger is null && leaning)
                {
                    leaning = false;
                    look.MoveTo(Vec.Zero, 0.2f);
                    if (!bumped) look.Sprite = Mum.Look(over() ? PetMood.Happy : PetMood.Calm);
                }
                return;
            }
            leaning = false;
            var from = look.Node.Position + seen - mum.Position;
            var (up, fromBox) = (mum.Y > seen.Y + 1, seen.Y + rules.Y < At(0, 0).Y);
            var intoBox = !fromBox && mum.Y < seen.Y - 1;
            seen = mum.Position;
            Tweens.Kill(look.Node);
            look.Node.Position = from;
            look.Node.Rotation = 0;
            if (bumped)
            {
                // Straight into the wall on the way; she stays in her box and stretches up at the way out, lit above her.
                sits = PlaceOf(mum.Position + from);
                settled = Clock.Time;
                look.Node.Position = from + Reaching;
                look.Node.Rotation = 80;
                look.PunchPosition((0, 24), 0.8f, 2);
                var side = MathF.Sign(-from.X) is var sign && sign != 0 ? sign : 1;
                var bump = rules.Picture(Stock.Collision, mum.Position + from + (side * 96, 40), height: 54).Named("bump");
                bump.TakesPresses = false;
                bump.PopIn(0.25f);
                Feel(PetMood.Surprised, PetPose.Jump);
                follower.Node.Active = false;
                Light(sits, true);
                lit?.Node.ScaleTo((1.6f, 1.9f), 0.3f);
                Sounds.Thud.Play();
                Sounds.Meow.Play(0.3f);
                stage.Node.ShakePosition(6, 0.3f);
                return;
            }
            Light(0, false);
            sits = PlaceOf(mum.Position);
            // Back on a bed where a kitten already sleeps, she sits to its side, so that it is still seen.
            var seat = sits < 3 && filled.Contains(sits) ? new Vec(sits == 2 ? -86 : 86, 0) : Vec.Zero;
            if (up)
            {
                Feel(PetMood.Calm, PetPose.Jump, 0.45f);
                look.MoveTo(seat, 0.4f).Ease(Ease.OutQuad);
                settled = Clock.Time + 0.4;
            }
            else if (fromBox)
            {
                Feel(PetMood.Happy, PetPose.Lie, 0.5f);
                Sounds.Slide.Play();
                look.MoveTo(seat, 0.45f).Ease(Ease.InQuad);
                settled = Clock.Time + 0.45;
            }
            else if (intoBox)
            {
                // Over to the top of her column, then down through the hole.
                var aboveHole = new Vec(0, places[sits % 3].Y - rules.Y - mum.Y - 30);
                Feel(PetMood.Happy, PetPose.Jump, 1.0f);
                Sounds.Jump.Play();
                look.JumpTo(aboveHole, 70, 0.2f).OnComplete(() =>
                {
                    look.Sprite = Mum.Look(PetMood.Surprised, PetPose.Stand);
                    look.MoveTo(Vec.Zero, 0.6f).Ease(Ease.Linear);
                });
                settled = Clock.Time + 0.8;
            }
            else
            {
                Feel(PetMood.Happy, PetPose.Jump, 0.45f);
                Sounds.Jump.Play();
                look.JumpTo(seat, 90, 0.45f);
                settled = Clock.Time + 0.45;
            }
        });

        // Whenever she sits in a box, a dashed arrow rises from her through the hole: a swipe up is a move of its own.
        var arrow = stage.Picture(Drawn.Level492.UpArrow, Vec.Zero, height: 150).Pivoted((0.5f, 0)).Named("way up").Hidden();
        arrow.TakesPresses = false;
        arrow.EachFrame(() =>
        {
            var beat = MathF.Sin((float)Clock.Time * MathF.Tau * 1.4f);
            arrow.Node.Opacity = 0.8f + 0.2f * beat;
            if (!Tweens.IsTweening(arrow.Node)) arrow.Node.Scale = (1, 1 + 0.07f * beat);
        });
        void ShowWayUp()
        {
            var place = sits;
            var show = place >= 3 && Clock.Time >= settled && !LevelOutcome.Current.IsWon;
            if (show) arrow.Node.Position = places[place].Position + (0, 150);
            arrow.Node.Active = show;
        }
        mum.EachFrame(ShowWayUp);
        reachUp = place =>
        {
            if (over() && !bumped) return;
            if (place != sits || Clock.Time < settled)
            {
                ladders[place]!.PunchRotation(9, 1.1f, 4);
                Sounds.Rub.Play();
                return;
            }
            // She stretches up a rung, and the arrow beats bigger.
            if (!bumped)
            {
                Feel(PetMood.Happy, PetPose.Jump, 1.1f);
                Tweens.Kill(look.Node);
                (look.Node.Position, look.Node.Rotation) = (Reaching, 80);
                look.PunchPosition((0, 20), 1.1f, 2);
                var mine = mood;
                look.After(1.1f, () =>
                {
                    if (mine != mood || bumped || mum.Position != seen) return;
                    look.Node.Rotation = 0;
                    look.MoveTo(Vec.Zero, 0.2f);
                });
            }
            Tweens.Kill(arrow.Node);
            arrow.Node.Scale = Vec.One;
            arrow.PunchScale(0.3f, 1.1f, 3);
            ladders[place]!.PunchRotation(4, 1.1f, 3);
            Sounds.Pop.Play();
        };

        Node Kitten(Node parent, Pet pet, PetMood feeling, PetPose pose, string name, float at = 0, float height = KittenHeight)
        {
            var copy = parent.Group(name).Hidden();
            copy.Stand(pet.Look(feeling, pose), at, 0, height: height).Named($"{name} picture").TakesPresses = false;
            return copy;
        }

        stage.ShowFailureFor(3.2f);
        stage.WhenWon(() =>
        {
            Feel(PetMood.Happy);
            follower.Node.Active = false;
            Sounds.Purr.Play(0.4f);
        });

        rules.Add(new Level492
        {
            flipOn = Sounds.Rub, Qcat = button, QcatSI = swipe, positions = places,
            yellowCat = parent =>
            {
                filled.Add(PlaceOf(mum.Position));
                return Kitten(parent, Sleepy, PetMood.Asleep, PetPose.Lie, "kitten");
            },
            grayCat = parent =>
            {
                bumped = true;
                // The kitten behind her, shaken awake, sits up where it stood.
                return Kitten(parent, Sleepy, PetMood.Surprised, PetPose.Sit, "woken kitten", Behind.X, FollowerHeight);
            },
        });
    }
}
