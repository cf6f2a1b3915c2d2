namespace Zorvik.Levels;

/// <summary>
/// Three eggs hatch on three trails that meet at one gap in the reeds, and the chicks, hurrying to their mother,
/// would all reach it at the same moment. A stone set on a chick's trail makes it wait, so that they can be let
/// through one after another.
/// </summary>
sealed class Level337Scene : LevelScene
{
    static readonly Vec Gap = (150, -430), Pond = (340, -430);
    static readonly Vec[] Chicks = [(-350, -430), (-300, -170), (-330, -615)];
    /// <summary>The first stone lies half across the top trail, so that the picture shows a stone holding a chick.</summary>
    static readonly Vec[] Stones = [(-204, -254), (-440, -535), (-60, -612)];
    /// <summary>The meadow, which a stone can't be carried out of: not into the sky, nor past the frame.</summary>
    static readonly Vec MeadowMin = (-450, -640), MeadowMax = (450, -190);
    const float HatchSeconds = 2.6f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        // The trails are worn into the grass, so that it can be seen where they meet.
        var trail = Palette.Paper.WithAlpha(0.45f);
        foreach (var at in Chicks) stage.Stroke(trail, at, Gap, 56);
        stage.Stroke(trail, Gap, Pond, 56);
        stage.Oval(Palette.Sky, Pond + (10, -20), (280, 190)).Named("pond").Decoy(Sounds.Splash);
        var mother = stage.Picture(Stock.Duck, Pond + (60, 10), height: 130).Named("mother duck").Decoy(Sounds.Chirp);
        foreach (var y in new[] { -300f, -560f })
            stage.Stand(Drawn.Prop.Bush, Gap.X + 20, y, height: 130).Named("reeds").Decoy(Sounds.Rub);

        // A chick that reaches the pond swims after its mother, well out on the water and clear of the reeds.
        var swimmers = new Vec[] { (-75, -40), (15, -95), (105, -45) }.Select(at => stage
            .Picture(Stock.BabyChick, Pond + at, height: 110).Named("swimming chick").Mirrored().Hidden())
            .ToArray();
        // Each stone lies loose on the grass over its own shadow, which it leaves behind when it is lifted.
        var shade = stage.Group("stone shadows");
        var shadows = Stones.Select(at => shade.Oval(Palette.Ink.WithAlpha(0.22f), at + (0, -40), (110, 30))
            .Named("stone shadow")).ToArray();
        var yard = stage.Group("yard");
        var waypoints = new[] { yard.Group("gap", Gap), yard.Group("pond's edge", Pond) };
        var shells = Chicks.Select(at => yard.Picture(Drawn.Level337.Shell, at + (0, -40), height: 45)
            .Named("shell").Hidden()).ToArray();
        var chicks = Chicks.Select((at, i) => yard.Picture(Stock.BabyChick, at, height: 110)
            .Named($"human chick {i + 1}").Trigger(0.55f, round: true).Node).ToArray();
        var eggs = Chicks.Select(at => yard.Picture(Drawn.Level337.Egg, at + (0, 5), height: 130).Named("egg")
            .Decoy(Sounds.Knock)).ToArray();
        var stones = Stones.Select((at, i) => yard.Picture(Drawn.Level337.Stone, at, height: 90)
            .Named($"stone item {i + 1}").DraggableBetween(MeadowMin, MeadowMax).Trigger(0.6f, round: true)
            .MeetsOnly(chicks)).ToArray();
        for (var i = 0; i < stones.Length; i++)
        {
            var (stone, shadow) = (stones[i], shadows[i]);
            var drag = stone.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(() =>
            {
                stone.ScaleTo(1.18f, 0.15f).Ease(Ease.OutBack);
                shadow.ScaleTo(0.7f, 0.15f);
                shadow.FadeTo(0.6f, 0.15f);
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                stone.ScaleTo(1, 0.15f);
                shadow.ScaleTo(1, 0.15f);
                shadow.FadeTo(1, 0.15f);
            });
            // Carried, the stone rides a little above its shadow; set down, it sits on it.
            shadow.EachFrame(() => shadow.Node.Position = stone.Node.Position + (0, stone.Node.Scale.Y > 1.01f ? -75 : -40));
        }
        // Which stones each chick stands against, so that a chick held back at the hatching stays held.
        var against = chicks.Select(_ => new HashSet<Node>()).ToArray();
        for (var i = 0; i < chicks.Length; i++)
        {
            var (chick, held) = (chicks[i], against[i]);
            chick.Get<Collider>().Meets = other => stones.Any(stone => stone.Node == other.Node);
            var emitter = chick.Relay();
            emitter.OnTriggerEnter2d.AddListener(other => held.Add(other.Node));
            emitter.OnTriggerExit2d.AddListener(other => held.Remove(other.Node));
        }
        foreach (var stone in stones) stone.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rub.Play);

        // A pressed chick peeps and flaps its little wings for a moment, but it keeps on walking.
        foreach (var chick in chicks)
        {
            var wings = new[] { -1, 1 }.Select(side => chick.Oval(Palette.Sun.Shade(0.12f), (side * 24, -8), (40, 24))
                .Pivoted((side < 0 ? 1 : 0, 0.5f)).Named("wing").Hidden()).ToArray();
            var flapping = false;
            chick.WhenPressed(() =>
            {
                Sounds.Chirp.Play();
                if (flapping) return;
                flapping = true;
                for (var w = 0; w < wings.Length; w++)
                {
                    wings[w].Show();
                    wings[w].Node.Rotation = 0;
                    wings[w].PunchRotation(w == 0 ? -40 : 40, 1, swings: 6);
                }
                chick.After(1, () =>
                {
                    flapping = false;
                    foreach (var wing in wings) wing.Hide();
                });
            });
        }

        var rules = stage.Group("rules", (-250, 300));
        var level = rules.Add(new Level337
        {
            stones = [.. stones.Select(stone => stone.Get<DraggableItem>())], enterAudio = Sounds.Splash,
            speed = 120, humans = chicks, targets = waypoints,
            items = [.. chicks, .. stones.Select(stone => stone.Node)],
        });

        // Nobody walks before the eggs have hatched: they rock, then crack, and the mother calls her chicks.
        var (hatched, tumbled) = (false, false);
        // The stones rock too as the eggs do, which shows them loose.
        yard.After(HatchSeconds - 1, () =>
        {
            foreach (var egg in eggs) egg.Wiggle();
            foreach (var stone in stones) stone.Wiggle();
        });
        yard.After(0.2f, () => { foreach (var stone in stones) stone.Wiggle(); });
        yard.After(HatchSeconds, () =>
        {
            hatched = true;
            for (var i = 0; i < chicks.Length; i++)
            {
                eggs[i].Hide();
                shells[i].Show();
                chicks[i].PopIn();
                if (against[i].Count == 0) Tweens.Play(chicks[i]);
            }
            mother.Wiggle(Sounds.Chirp);
        });
        // A chick held up by a stone peeps and flaps, with a "?" over it, for as long as it has to wait.
        for (var i = 0; i < chicks.Length; i++)
        {
            var (chick, held) = (chicks[i], against[i]);
            var wonder = chick.Label("?", (34, 92), 70, (70, 90), Palette.Grape).Named("wonder").Hidden();
            var wings = chick.Children.Where(child => child.Name == "wing").ToArray();
            var beat = 0f;
            chick.EachFrame(() =>
            {
                var waiting = hatched && !level.over && chick.Active && held.Count > 0;
                wonder.Node.Active = waiting;
                if (!waiting) { beat = 0; return; }
                beat -= Clock.Delta;
                if (beat > 0) return;
                beat = 1.3f;
                Sounds.Chirp.Play();
                wonder.Node.PunchScale(0.3f, 0.5f, 3);
                foreach (var wing in wings)
                {
                    wing.Active = true;
                    wing.Rotation = 0;
                    wing.PunchRotation(wing.X < 0 ? -40 : 40, 1, swings: 6);
                }
                chick.After(1, () => { foreach (var wing in wings) wing.Active = false; });
            });
        }

        var swum = 0;
        yard.EachFrame(() =>
        {
            if (chicks.Count(chick => !chick.Active) > swum)
            {
                swimmers[swum++].Show();
                swimmers[swum - 1].PopIn();
            }
            if (!hatched)
                foreach (var chick in chicks) Tweens.Pause(chick);
            // The cross is shown just above where two chicks came closest, and those two tumble over.
            var (closest, a, b) = (float.MaxValue, -1, -1);
            for (var i = 0; i < chicks.Length; i++)
            for (var j = i + 1; j < chicks.Length; j++)
                if (chicks[i].Active && chicks[j].Active && chicks[i].Position.DistanceTo(chicks[j].Position) is var d
                    && d < closest)
                    (closest, a, b) = (d, i, j);
            if (a < 0 || tumbled) return;
            if (!level.over)
            {
                rules.Position = (chicks[a].Position + chicks[b].Position) / 2 + (0, 160);
                return;
            }
            tumbled = true;
            var side = chicks[a].X < chicks[b].X ? 1 : -1;
            chicks[a].RotateTo(side * 80, 0.3f);
            chicks[b].RotateTo(-side * 80, 0.3f);
            Sounds.Thud.Play();
        });
    }
}
