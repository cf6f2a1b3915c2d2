namespace Zorvik.Levels;

/// <summary>
/// Four tins of paint lie tipped over at the wall of a white room, and four animals stand across it, each at the end
/// of a trail of prints in its own colour. Neither the row of tins nor where they stand tells who came when, but the
/// trails do: where two cross, the later prints lie on top. The mouse's run under all the others and the elephant's over all of them.
/// </summary>
sealed class Level409Scene : LevelScene
{
    const float Feet = -445, TinY = 232;

    /// <summary>
    /// The animals in the order they walked, each with its tin, where it stands, the spots its trail goes through and
    /// its prints. The trails swap places two by two on the way down, so that each pair crosses once, out in the open.
    /// </summary>
    static readonly (string Name, Color Paint, float TinX, float X, Vec[] Bends, Sprite Print, float Size, float Gap, bool Paired)[] Walkers =
    [
        ("mouse", Palette.Grape, 115, -95, [(360, 87), (360, -18), (140, -124), (-80, -230)], Drawn.Level409.MousePrint,
            40, 30, true),
        ("cat", Palette.Sky, -340, 335, [(-80, 87), (140, -18), (360, -124), (360, -230)], Drawn.Level409.Paw, 56, 44,
            true),
        ("lion", Palette.Coral, 340, -320, [(140, 87), (-80, -18), (-300, -124), (-300, -230)], Drawn.Level409.Paw, 78,
            62, true),
        ("elephant", Palette.Leaf, -115, 125, [(-300, 87), (-300, -18), (-80, -124), (140, -230)],
            Drawn.Level409.ElephantPrint, 74, 96, false),
    ];

    /// <summary>How much larger the prints are where two trails cross, the one underneath most.</summary>
    const float Under = 1.6f, Over = 1.3f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level409.Studio, Pads.OverCounter);
        // The trails, each from its tin to its animal, in the order walked, so that the later lie over the earlier.
        // Where two cross, each has a print right on the crossing, so that one is plainly seen on the other.
        var paths = Walkers.Select(w => Path((w.TinX + 45, TinY - 40), w.Bends, (w.X, Feet + 10))).ToArray();
        var floor = stage.Group("prints");
        foreach (var (i, (name, paint, tinX, _, _, print, size, gap, paired)) in Walkers.Index())
        {
            var tin = stage.Group($"{name}'s tin", (tinX, TinY), (150, 102));
            tin.Picture(Drawn.Level409.Tin, Vec.Zero, height: 102).TakesPresses = false;
            tin.Picture(Drawn.Level409.Band, Vec.Zero, height: 102).Tinted(paint).TakesPresses = false;
            tin.Picture(Drawn.Level409.Spill, Vec.Zero, height: 102).Tinted(paint).TakesPresses = false;
            tin.Pressable();
            tin.Decoy(Sounds.Pour);
            // At each crossing the earlier print lies a little ahead of the spot and the later one right on it, both
            // larger than the rest, with the trail's other prints kept clear, so that the one on top is plain to see.
            var crossings = paths.Index().Where(other => other.Index != i)
                .SelectMany(other => Crossings(paths[i], other.Item).Select(cross => other.Index > i
                    ? (At: cross.At + cross.Way * (size * Under * 0.45f), cross.Way, Size: size * Under, Spot: cross.At)
                    : (cross.At, cross.Way, Size: size * Over, Spot: cross.At)))
                .ToArray();
            var steps = Steps(paths[i], gap, paired ? size * 0.28f : 0)
                .Where(step => crossings.All(cross => step.At.DistanceTo(cross.Spot) > size * 1.2f))
                .Select(step => (step.At, step.Way, Size: size));
            foreach (var (at, way, height) in steps.Concat(crossings.Select(cross => (cross.At, cross.Way, cross.Size))))
                floor.Picture(print, at, height: height).Tinted(paint).Rotated(way.Angle - 90).TakesPresses = false;
        }

        // The animals, with their paint still on their feet. Each hops and calls when tapped; its number sits over its
        // head.
        var animals = new Dictionary<string, Button>();
        (string Name, Sprite Look, float Height, AudioClip Voice, bool Mirrored)[] cast =
        [
            ("elephant", Stock.Elephant, 230, Sounds.Trumpet, true),
            ("lion", Drawn.Level409.Lion, 175, Sounds.Roar, false),
            ("cat", Pets.Cat.Look(PetMood.Calm, PetPose.Stand), 165, Sounds.Meow, false),
            ("mouse", Pets.Mouse.Look(PetMood.Calm, PetPose.Stand), 125, Sounds.Squeak, true),
        ];
        foreach (var (name, look, height, voice, mirrored) in cast)
        {
            var walker = Walkers.Single(walker => walker.Name == name);
            var width = look.Size.X * height / look.Size.Y;
            var spot = stage.Group($"{name}'s feet", (walker.X, Feet));
            spot.Oval(walker.Paint, (0, 6), (width * 0.8f, 34)).TakesPresses = false;
            var button = stage.Group(name, (walker.X, Feet + height), (Math.Max(width, 150), height)).Pivoted((0.5f, 1))
                .Clickable();
            var picture = button.Stand(look, 0, -height, height).Named($"{name} look");
            if (mirrored) picture.Mirrored();
            button.OnClick(() =>
            {
                voice.Play();
                if (!Tweens.IsTweening(picture.Node)) picture.Node.PunchPosition((0, height * 0.15f), 0.6f, swings: 2);
            });
            animals[name] = button;
        }

        var numbers = Enumerable.Range(1, 4).Select(number => Badge(stage, number)).ToArray();

        // The tick and the cross come up on the bare wall, clear of the prints. A wrong order makes the
        // animals shuffle and snigger; the right one has them hop again, one after another, in the order they came.
        stage.Group("rules", (0, 380)).Add(new Level409
        {
            fil = animals["elephant"], kedi = animals["cat"], fare = animals["mouse"], aslan = animals["lion"],
            submit = stage.OkKey(), numbers = numbers,
            wrongprefab = (under, at) =>
            {
                Sounds.Giggle.Play(0.2f);
                foreach (var animal in animals.Values) animal.Node.Children[0].PunchRotation(8, 1, swings: 4);
                return Level409.Cross(under, at);
            },
            correctprefab = (under, at) =>
            {
                foreach (var (turn, walker) in Walkers.Index())
                {
                    var look = animals[walker.Name].Node.Children[0];
                    look.After(0.3f * turn, () => look.PunchPosition((0, 50), 0.6f, swings: 2));
                }
                Sounds.Cheer.Play();
                return Level409.Tick(under, at);
            },
        });
    }

    /// <summary>A smooth walk from one spot to another through the <paramref name="bends"/> on the way.</summary>
    static Vec[] Path(Vec from, Vec[] bends, Vec to)
    {
        Vec[] knots = [from, .. bends, to];
        var points = new List<Vec>();
        const int Each = 50;
        for (var s = 0; s < knots.Length - 1; s++)
        {
            var (p0, p1, p2, p3) = (knots[Math.Max(s - 1, 0)], knots[s], knots[s + 1], knots[Math.Min(s + 2, knots.Length - 1)]);
            for (var k = 0; k < Each; k++)
            {
                var t = k / (float)Each;
                points.Add((p1 * 2 + (p2 - p0) * t + (p0 * 2 - p1 * 5 + p2 * 4 - p3) * (t * t)
                    + (p1 * 3 - p0 - p2 * 3 + p3) * (t * t * t)) * 0.5f);
            }
        }
        points.Add(to);
        return [.. points];
    }

    /// <summary>
    /// Prints every <paramref name="gap"/> along a walk, each with the way it goes, by turns to the left and right of it
    /// when <paramref name="side"/> is not 0.
    /// </summary>
    static IEnumerable<(Vec At, Vec Way)> Steps(Vec[] path, float gap, float side)
    {
        var (walked, next, left) = (0f, 0f, true);
        for (var k = 1; k < path.Length; k++)
        {
            walked += path[k].DistanceTo(path[k - 1]);
            if (walked < next) continue;
            next += gap;
            var way = (path[k] - path[k - 1]).Normalized;
            yield return (path[k] + new Vec(-way.Y, way.X) * (left ? side : -side), way);
            left = !left;
        }
    }

    /// <summary>Where one walk crosses another, with the way the first goes there.</summary>
    static IEnumerable<(Vec At, Vec Way)> Crossings(Vec[] path, Vec[] other)
    {
        for (var k = 1; k < path.Length; k++)
        for (var m = 1; m < other.Length; m++)
        {
            var (a, b, c, d) = (path[k - 1], path[k], other[m - 1], other[m]);
            var (ab, cd) = (b - a, d - c);
            var cross = ab.X * cd.Y - ab.Y * cd.X;
            if (cross == 0) continue;
            var t = ((c.X - a.X) * cd.Y - (c.Y - a.Y) * cd.X) / cross;
            var u = ((c.X - a.X) * ab.Y - (c.Y - a.Y) * ab.X) / cross;
            if (t is >= 0 and < 1 && u is >= 0 and < 1) yield return (a + ab * t, ab.Normalized);
        }
    }

    static Node Badge(Stage stage, int number)
    {
        var badge = stage.Oval(Color.White, Vec.Zero, (104, 104)).Named($"number {number}");
        badge.Oval(Palette.Grape, Vec.Zero, (88, 88)).Label($"{number}", size: 60, box: (88, 88), color: Color.White);
        badge.TakesPresses = false;
        return badge.Hidden().WhenShown(() => badge.PopIn(0.25f)).Node;
    }
}
