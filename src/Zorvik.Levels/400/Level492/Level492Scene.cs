namespace Zorvik.Levels;

/// <summary>
/// A cat tree with nine numbered beds: three cushions along its top, and six boxes below, each with a hole in its
/// ceiling, light falling through it and a rope ladder hanging from it. Two of the middle boxes have a tube down to the
/// box below and to the right. A paw breathes over a glow on the next free bed, where a tap would send her.
/// A big mother cat sits on bed 1, a kitten trotting behind her. Tapped, she jumps to the next free bed, and a
/// kitten curls up asleep where she was. From the top she can jump anywhere, but in a box the walls hold her: a tap
/// sends her only down its tube, which opens, glows and runs an arrow down itself while the next free bed is at its
/// foot, and is capped otherwise. A tap anywhere else has her bump into the wall, the kitten behind her is startled
/// awake, and she reaches up at the hole over her as it lights up. While the way out is up, she looks up at the hole
/// under a green arrow: swiped up, she climbs through it to the bed above, from where the jump is free again. Any other
/// drag is no move: she turns to follow the finger, and a tube dragged along wobbles.
/// </summary>
sealed class Level492Scene : LevelScene
{
    /// <summary>The tree is drawn in units of its own, scaled by this onto the stage, its centre at that spot.</summary>
    const float S = 0.9f;

    static readonly Vec TreeAt = (0, -240);
    /// <summary>How far a finger may stray between press and release for it still to be a tap.</summary>
    const float TapTravel = 24;

    const float CatHeight = 172, KittenHeight = 84, FollowerHeight = 70;
    static readonly Vec Behind = (-84, 0), Reaching = (92, 56);
    static readonly float[] Columns = [-292, 0, 292], Beds = [226, -116, -464];
    static readonly Pet Mum = Pets.Cat, Sleepy = Pets.Cat with { Fur = Color.Hex(0xFFD45C), Belly = Color.Hex(0xFFF1C4) };

    /// <summary>The left tube's middle in the tree's units, how far the right one is from it, and which way both run.</summary>
    static readonly Vec TubeCentre = (-115, -170);
    const float TubeApart = 300, TubeAngle = -53.13f, MouthOffset = 144;

    static Vec At(float x, float y) => TreeAt + new Vec(x, y + 200) * S;

    /// <summary>The hole in the ceiling of the box that holds a bed, in the tree's units.</summary>
    static Vec HoleOver(int place) => (Columns[place % 3], place < 6 ? 150 : -160);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var tree = stage.Picture(Drawn.Level492.CatTree, TreeAt, height: 880 * S).Named("cat tree");
        tree.TakesPresses = false;

        var places = new Node[9];
        var bedGlows = new Image[9];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Columns[i % 3], Beds[i / 3]);
            places[i] = stage.Group($"place {i + 1}", At(x, y));
            bedGlows[i] = stage.Oval(Palette.Sun.WithAlpha(0.7f), At(x, y), (200, 72)).Named("next bed glow").Hidden();
            bedGlows[i].TakesPresses = false;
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

        // The tubes, each from a top box down to the box below and to the right of it. Pressed or dragged along,
        // one wobbles with a boing. Behind each mouth, a glow for when the tube is the way.
        var tubes = new Tube[2];
        for (var t = 0; t < 2; t++)
        {
            var centre = At(TubeCentre.X + TubeApart * t, TubeCentre.Y);
            var body = stage.Picture(Drawn.Level492.Tube, centre, height: 100 * S).Rotated(TubeAngle).Named("tube");
            body.Node.Get<Graphic>().PressArea = Rect.Around(Vec.Zero, body.Node.Size * (0.9f, 0.8f));
            var glow = body.Oval(Palette.Sun, (-MouthOffset, 2), (76, 92)).Named("tube glow").Hidden();
            glow.TakesPresses = false;
            var tube = new Tube(3 + t, 7 + t, body, glow,
                body.Oval(Palette.Ink, (-MouthOffset, 2), (44, 56)).Named("tube mouth"),
                body.Picture(Drawn.Level492.TubeCap, (-MouthOffset, 2), height: 66).Named("tube cap"),
                body.Picture(Drawn.Level492.TubeArrow, Vec.Zero, height: 46).Named("tube arrow").Hidden());
            body.Oval(Palette.Ink, (MouthOffset, 2), (44, 56)).Named("tube foot").TakesPresses = false;
            foreach (var part in new[] { tube.Mouth, tube.Cap, tube.Runner }) part.TakesPresses = false;
            body.WhenPressed(tube.Wobble);
            tubes[t] = tube;
        }

        // The next free bed, where a tap would send her: a paw on it that breathes over a soft glow.
        var nextPaw = stage.Picture(Drawn.Level492.NextBed, Vec.Zero, height: 92).Named("next bed");
        nextPaw.TakesPresses = false;
        var marked = -1;
        Level492? rulesOf = null;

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
        // The rules hear a release from this one, which no finger reaches: only a tap, or the end of the swipe up, is
        // passed on to it. Any other drag is no move at all, and she only follows it with her eyes.
        var heard = mum.Add(new ButtonExtended { interactable = false });
        var swipe = mum.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 45, angleMax = 135, dragSize = 40 }],
        });
        var (swiped, alongTube) = (false, false);
        swipe.swipeOptions[0].onSwiped.AddListener(() => swiped = true);
        button.onPressExtended.AddListener(touch => (finger, pressedAt, swiped, alongTube) = (touch, mum.Position, false, false));
        button.onReleaseExtended.AddListener(touch =>
        {
            var travel = touch is null ? 0 : (touch.Position - touch.PressPosition).Length;
            finger = null;
            if (!bumped) Light(0, false);
            if (swiped || travel <= TapTravel) heard.onRelease.Invoke();
        });

        // Each move is drawn from where she was seen to her new bed: up through the hole, down the tube, a jump,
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

        // She turns her head toward a spot: facing its side, her nose tipped up or down after it.
        var watching = Mum.Look(PetMood.Calm, PetPose.Stand);
        void Gaze(Vec toward)
        {
            var left = toward.X < -1;
            var tilt = Math.Clamp(new Vec(MathF.Abs(toward.X), toward.Y).Angle, -30, 30);
            look.Sprite = watching;
            look.Node.Scale = (left ? -1 : 1, 1);
            look.Node.Rotation = left ? -tilt : tilt;
        }
        void Ungaze() => (look.Node.Scale, look.Node.Rotation) = (Vec.One, 0);
        int PlaceOf(Vec at) => Array.FindIndex(places, p => p.Position.DistanceTo(at + rules.Position) < 1);
        mum.EachFrame(() =>
        {
            follower.Node.Position = look.Node.Position + Behind;
            if (mum.Position == seen)
            {
                // A drag that is no climb: she turns to follow the finger, and the hole above her, if any, lights up.
                // Dragged along her tube, the tube wobbles.
                if (finger is { } held && mum.Position == pressedAt && !over() && (held.Position - held.PressPosition).Length > TapTravel)
                {
                    var pull = held.Position - held.PressPosition;
                    Tweens.Kill(look.Node);
                    look.Node.Position = Vec.Zero;
                    Gaze(pull);
                    leaning = true;
                    Light(PlaceOf(mum.Position), true);
                    if (!alongTube && !swiped && pull.Length > 60 && Array.Find(tubes, t => t.Top == sits) is { } tube
                        && MathF.Abs(pull.AngleTo(Vec.Right.Rotate(TubeAngle))) < 35)
                    {
                        alongTube = true;
                        tube.Wobble();
                    }
                }
                else if (finger is null && leaning)
                {
                    leaning = false;
                    Ungaze();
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
            Ungaze();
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

        // Whenever she sits in a box and her tube is not the way, an arrow rises from her through the hole: a swipe
        // up is a move of its own.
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
            var show = place >= 3 && Clock.Time >= settled && !LevelOutcome.Current.IsWon
                && !Array.Exists(tubes, t => t.IsOpen && t.Top == place);
            if (show) arrow.Node.Position = places[place].Position + (0, 150);
            arrow.Node.Active = show;
        }
        mum.EachFrame(ShowWayUp);

        // A little while after the arrow shows, a finger drags up along it from her, now and then, the way a swipe goes.
        var stroke = stage.Picture(Stock.BackhandIndexPointingUp, Vec.Zero, height: 110).Named("swipe finger").Hidden();
        stroke.TakesPresses = false;
        var shownSince = double.MaxValue;
        mum.EachFrame(() =>
        {
            if (!arrow.Node.Active || finger is not null)
            {
                shownSince = arrow.Node.Active ? Clock.Time : double.MaxValue;
                stroke.Node.Active = false;
                return;
            }
            shownSince = Math.Min(shownSince, Clock.Time);
            var phase = (float)((Clock.Time - shownSince - 1.2) % 2.6);
            stroke.Node.Active = Clock.Time - shownSince > 1.2 && phase < 1.1f;
            if (!stroke.Node.Active) return;
            var rise = Ease.OutQuad(Math.Min(phase / 0.9f, 1));
            stroke.Node.Position = places[sits].Position + (55, 20 + 190 * rise);
            stroke.Node.Opacity = phase < 0.9f ? 0.85f : 0.85f * (1.1f - phase) / 0.2f;
        });

        // Sat in a box where the way out is up, she looks up at the hole.
        var (lookingUp, busyUntil) = (false, 0.0);
        mum.EachFrame(() =>
        {
            var wants = sits >= 3 && Clock.Time >= settled && Clock.Time >= busyUntil && finger is null && !over()
                && mum.Position == seen && !Array.Exists(tubes, t => t.IsOpen && t.Top == sits);
            if (wants && (!lookingUp || look.Sprite != watching))
            {
                Gaze(Vec.Up);
                lookingUp = true;
            }
            else if (!wants && lookingUp)
            {
                lookingUp = false;
                if (look.Sprite != watching || leaning) return;
                Ungaze();
                look.Sprite = Mum.Look(PetMood.Calm);
            }
        });

        // A tube opens once she has sat down at its top with the next free bed at its foot, and stays as it is
        // while she is on her way.
        mum.EachFrame(() =>
        {
            var next = rulesOf?.nextAvailablePos ?? 1;
            if (Clock.Time >= settled || over())
                foreach (var tube in tubes) tube.Show(!over() && sits == tube.Top && next == tube.Foot);
            foreach (var tube in tubes) tube.Beat();

            var show = !over() && next < places.Length;
            if (!show || next != marked)
            {
                if (marked >= 0) bedGlows[marked].Node.Active = false;
                marked = show ? next : -1;
                nextPaw.Node.Active = show;
                if (!show) return;
                bedGlows[next].Node.Active = true;
                nextPaw.Node.Position = places[next].Position + (0, 78);
                nextPaw.PopIn(0.3f);
            }
            var nextGlow = bedGlows[next];
            var beat = MathF.Sin((float)Clock.Time * MathF.Tau * 0.9f);
            if (!Tweens.IsTweening(nextPaw.Node)) nextPaw.Node.Scale = Vec.One * (1 + 0.12f * beat);
            nextPaw.Node.Opacity = 0.8f + 0.2f * beat;
            nextGlow.Node.Scale = Vec.One * (1 + 0.08f * beat);
            nextGlow.Node.Opacity = 0.7f + 0.3f * beat;
        });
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
                (look.Node.Position, look.Node.Rotation, look.Node.Scale) = (Reaching, 80, Vec.One);
                busyUntil = Clock.Time + 1.3;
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

        rulesOf = rules.Add(new Level492
        {
            flipOn = Sounds.Rub, Qcat = heard, QcatSI = swipe, positions = places,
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

    /// <summary>
    /// A tube from the box of one bed down to the box of another. It is the way only while she sits at its top and the
    /// next free bed is at its foot: then its mouth opens and glows and an arrow runs down it. Otherwise a lid closes
    /// its mouth and it fades back.
    /// </summary>
    sealed class Tube(int top, int foot, Image body, Image glow, Image mouth, Image cap, Image runner)
    {
        public readonly int Top = top, Foot = foot;
        public readonly Image Body = body, Mouth = mouth, Cap = cap, Runner = runner;
        public bool IsOpen { get; private set; } = true;
        double openedAt;

        public void Show(bool open)
        {
            if (open == IsOpen) return;
            IsOpen = open;
            openedAt = Clock.Time;
            Body.Node.Opacity = open ? 1 : 0.8f;
            Cap.Node.Active = !open;
            Runner.Node.Active = glow.Node.Active = open;
            Mouth.Node.Scale = Vec.One;
            if (!open) return;
            Mouth.Node.ScaleTo((1.25f, 1.25f), 0.3f);
            glow.PopIn(0.3f);
            Sounds.Whoosh.Play();
        }

        /// <summary>While it is the way, the glow breathes and the arrow runs from her down to its foot, over and over.</summary>
        public void Beat()
        {
            if (!IsOpen) return;
            var time = (float)(Clock.Time - openedAt);
            var beat = MathF.Sin(time * MathF.Tau * 1.2f);
            if (!Tweens.IsTweening(glow.Node)) glow.Node.Scale = Vec.One * (1 + 0.12f * beat);
            glow.Node.Opacity = 0.75f + 0.25f * beat;
            var run = time * 1.1f % 1;
            Runner.Node.Position = (float.Lerp(-MouthOffset + 40, MouthOffset - 40, run), 2);
            Runner.Node.Opacity = MathF.Min(1, MathF.Min(run, 1 - run) * 5);
        }

        public void Wobble()
        {
            if (Tweens.IsTweening(Body.Node)) return;
            Body.PunchScale(0.08f, 0.5f, 3);
            Body.PunchRotation(4, 0.5f, 3);
            Sounds.Boing.Play();
        }
    }
}
