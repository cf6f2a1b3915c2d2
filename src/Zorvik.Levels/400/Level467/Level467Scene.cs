namespace Zorvik.Levels;

/// <summary>
/// A pasture seen from above, three sheep grazing in its corners and a wolf lying in wait in the middle, wide awake
/// and licking its lips. It springs up with a howl and runs, always for the sheep nearest to it, faster the farther it has to go, and it can run for only ten
/// seconds: a stopwatch counts them off. A sheep dragged away to a free corner sends it off after another, and so on,
/// until it falls over, worn out.
/// </summary>
sealed class Level467Scene : LevelScene
{
    const float WakeAt = 1.5f, SheepHeight = 150, PipStep = 46, SweepSpeed = 240, PassSeconds = 0.4f;
    static readonly Vec WolfHome = (0, -80), Watch = (-215, 420);
    static readonly Vec[] Pens = [(-370, 290), (370, 290), (-370, -560)];

    protected override void Build(Stage stage)
    {
        var field = stage.Backdrop(Drawn.Backdrop.Meadow);
        field.Picture(Drawn.Level467.Pasture, Stage.Area.Centre).Sized(Stage.Area.Size).TakesPresses = false;

        // The stopwatch and its ten seconds, one pip each, over the top fence.
        var card = stage.Card((0, 420), (640, 110)).Named("stopwatch card");
        var watch = stage.Picture(Stock.Stopwatch, Watch, height: 96).Named("stopwatch").Decoy(Sounds.Clock);
        card.WhenPressed(() => watch.Wiggle(Sounds.Clock));
        var pips = Enumerable.Range(0, 10)
            .Select(i => stage.Oval(Palette.Line, Watch + (90 + i * PipStep, 0), (34, 34)).Named("pip")).ToArray();
        foreach (var pip in pips) pip.TakesPresses = false;

        var reach = stage.Group("pasture", (0, -155), (840, 890));
        var flock = Pens.Select((at, i) => Sheep(stage, reach, $"sheep {i + 1}", at)).ToArray();
        var sheep = flock.Select(picture => picture.Node.Parent).ToArray();

        // The wolf: its node is the chaser, its picture faces the way it runs.
        var wolf = stage.Group("wolf", WolfHome, (240, 150));
        var look = wolf.Picture(Drawn.Level467.WolfWaiting, Vec.Zero, height: 150).Named("wolf picture");
        var sweat = wolf.Picture(Drawn.Prop.Sweat, (-30, 80), height: 60).Named("sweat").Hidden();
        var anger = look.Picture(Drawn.Prop.Anger, (100, 70), height: 64).Named("anger").Hidden();
        sweat.TakesPresses = anger.TakesPresses = false;
        wolf.Trigger(0.6f).MeetsOnly(sheep);
        var (awake, caught) = (false, false);
        var snarling = 0f;

        // It is no one's to pick up: a hand on it is snapped at, with a growl and a cross mark over its head.
        void Snarl(AudioClip sound)
        {
            look.Sprite = Drawn.Level467.Wolf;
            look.Node.PunchScale(0.2f, 0.9f, swings: 3);
            if (!anger.Node.Active) anger.PopIn(0.25f);
            snarling = 1.1f;
            sound.Play();
        }
        look.WhenPressed(() =>
        {
            if (caught || LevelOutcome.Current.IsWon) return;
            Snarl(Sounds.Grumble);
            Sounds.Snap.Play(0.15f);
        });

        var rules = stage.Group("rules", (0, 330));
        var level = rules.Add(new Level467
        {
            kaplumbagaDonme = Sounds.Baa, kurtYorulma = Sounds.Yawn, wolf = wolf.Relay(),
            sheeps = sheep,
        });
        level.Enabled = false;

        // It sleeps while the player looks, then wakes with a howl: only then does the chase, and the clock, begin.
        rules.After(WakeAt, () =>
        {
            awake = true;
            look.Sprite = Drawn.Level467.Wolf;
            look.Node.PunchScale(0.25f, 0.5f);
            Sounds.Howl.Play();
            level.Enabled = true;
        });

        // It faces its prey, and tires as the seconds go: the pips fill, and after five it sweats.
        var was = wolf.Position;
        var lit = 0;
        wolf.EachFrame(() =>
        {
            if ((snarling -= Clock.Delta) <= 0 && anger.Node.Active)
            {
                anger.Hide();
                if (!awake) look.Sprite = Drawn.Level467.WolfWaiting;
            }
            if (!awake || caught || LevelOutcome.Current.IsWon) return;
            var dx = wolf.Position.X - was.X;
            if (Math.Abs(dx) > 0.5f) look.Node.Scale = (dx < 0 ? -1 : 1, 1);
            was = wolf.Position;
            for (; lit < Math.Min(10, (int)level.timeElapsed); lit++)
            {
                pips[lit].Color = Palette.Sun;
                pips[lit].Node.PunchScale(0.4f, 0.3f);
                Sounds.Tick.Play();
            }
            if (level.timeElapsed > 5 && !sweat.Node.Active) sweat.PopIn(0.3f);
        });

        // Each sheep frets while the wolf is near it, and looks away from it.
        foreach (var picture in flock)
            picture.EachFrame(() =>
            {
                if (caught) return;
                var away = picture.Node.WorldPosition - wolf.WorldPosition;
                var near = awake && !LevelOutcome.Current.IsWon && away.Length < 330;
                picture.Sprite = near ? Drawn.Level467.SheepScared : Drawn.Level467.Sheep;
                picture.Node.Scale = (awake && away.X < 0 ? -1 : 1, 1);
            });

        // It catches what it runs into, not a sheep swept past over its head: one carried briskly across is out of its
        // reach and only snapped at, while one held still, let go or waved about on it is caught.
        foreach (var one in sheep)
        {
            var (drag, last, swept, overFor, snapped) = (one.Get<DraggableItemV2>(), one.WorldPosition, 0f, 0f, false);
            one.Get<Collider>().Meets = _ => swept <= 0 || overFor > PassSeconds;
            one.EachFrame(() =>
            {
                var moved = (one.WorldPosition - last).Length;
                last = one.WorldPosition;
                swept = drag.dragging && moved > SweepSpeed * Clock.Delta ? 0.2f : swept - Clock.Delta;
                var over = one.WorldPosition - wolf.WorldPosition;
                var near = Math.Abs(over.X) < 130 && Math.Abs(over.Y) < 95;
                overFor = near ? overFor + Clock.Delta : 0;
                if (near && swept > 0 && !snapped && awake && !caught && !LevelOutcome.Current.IsWon)
                {
                    Snarl(Sounds.Snap);
                    one.PunchScale(0.15f, 0.4f);
                    Sounds.Baa.Play(0.1f);
                }
                snapped = near;
            });
        }

        // A sheep it reaches is pounced on, and lies under the cross a while before the flock is set out again.
        wolf.WhenTouched(other =>
        {
            if (caught || LevelOutcome.Current.IsWon || !awake) return;
            caught = true;
            var prey = flock.First(picture => picture.Node.Parent == other.Node);
            prey.Sprite = Drawn.Level467.SheepScared;
            prey.Node.PunchRotation(16, 1, swings: 5);
            look.Sprite = Drawn.Level467.Wolf;
            wolf.MoveTo(other.Node.Position + (0, 50), 0.2f).Ease(Ease.OutQuad);
            wolf.PunchScale(0.2f, 0.6f);
            Sounds.Roar.Play();
            Sounds.Baa.Play(0.25f);
        });
        // The caught sheep stays to be seen under the cross.
        stage.ShowFailureFor(1.7f);

        // Ten seconds on, it rolls over on its back, tongue out, and the sheep graze on.
        stage.WhenWon(() =>
        {
            look.Sprite = Drawn.Level467.WolfTired;
            look.Node.Scale = (1, -1);
            sweat.Hide();
            anger.Hide();
            var zzzs = wolf.Picture(Drawn.Prop.Zzz, (60, -110), height: 80).Named("worn out");
            zzzs.Node.Scale = (1, -1);
            zzzs.PopIn();
            foreach (var one in sheep) one.PunchScale(0.1f, 0.6f);
            Sounds.Cheer.Play(0.5f);
        });
    }

    /// <summary>A sheep that can be carried anywhere on the grass; pressed without a drag, it bleats.</summary>
    static Image Sheep(Stage stage, Node reach, string name, Vec at)
    {
        var sheep = stage.Group(name, at, (180, SheepHeight));
        var picture = sheep.Picture(Drawn.Level467.Sheep, Vec.Zero, height: SheepHeight).Named("sheep picture");
        sheep.Trigger(0.6f);
        var drag = sheep.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = reach });
        drag.DragStartedEvent.AddListener(() => sheep.PunchScale(0.12f, 0.3f));
        return picture;
    }
}
