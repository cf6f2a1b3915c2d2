namespace Zorvik.Levels;

/// <summary>
/// Three chicks head for the pond from three sides, all on a course for the same gap in the reeds at the same moment.
/// A stone set in a chick's way makes it wait, so that they can be let through one after another.
/// </summary>
sealed class Level337Scene : LevelScene
{
    static readonly Vec Gap = (150, -430), Pond = (340, -430);
    static readonly Vec[] Chicks = [(-350, -430), (-300, -170), (-330, -640)];
    static readonly Vec[] Stones = [(-120, -40), (60, -660), (-420, 80)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Oval(Palette.Sky, Pond + (10, -20), (280, 190)).Named("pond").Decoy(Sounds.Splash);
        stage.Picture(Stock.Duck, Pond + (60, 10), height: 130).Named("mother duck").Decoy(Sounds.Chirp);
        foreach (var y in new[] { -300f, -560f })
            stage.Stand(Drawn.Prop.Bush, Gap.X + 20, y, height: 130).Named("reeds").Decoy(Sounds.Rub);

        var yard = stage.Group("yard");
        var waypoints = new[] { yard.Group("gap", Gap), yard.Group("pond's edge", Pond) };
        var chicks = Chicks.Select((at, i) => yard.Picture(Stock.BabyChick, at, height: 110)
            .Named($"human chick {i + 1}").Trigger(0.7f, round: true).Node).ToArray();
        var stones = Stones.Select((at, i) => yard.Picture(Stock.Rock, at, height: 130)
            .Named($"stone item {i + 1}").Draggable().Trigger(0.8f, round: true).MeetsOnly(chicks)).ToArray();
        foreach (var chick in chicks)
        {
            chick.Get<Collider>().Meets = other => stones.Any(stone => stone.Node == other.Node);
            chick.Relay();
        }
        foreach (var stone in stones) stone.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rub.Play);

        stage.Group("rules", (-250, 300)).Add(new Level337
        {
            stones = [.. stones.Select(stone => stone.Get<DraggableItem>())], enterAudio = Sounds.Splash,
            speed = 120, humans = chicks, targets = waypoints,
            items = [.. chicks, .. stones.Select(stone => stone.Node)],
        });
    }
}
