namespace Zorvik.Levels;

/// <summary>
/// Archery practice under the old oak. The bow is clamped to its stand and can't be turned: it points for ever at a
/// pale ring on the trunk, under a bare nail, where the target used to hang. The target leans on a crate instead,
/// nowhere near where the arrows go.
/// </summary>
sealed class Level259Scene : LevelScene
{
    static readonly Vec Aim = (330, -10), Nail = (330, 180), ArrowAt = (-250, -330), TargetHome = (120, -380);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Cloud, (-250, 330), height: 140).Decoy(Sounds.Wind);
        var oak = meadow.Picture(Drawn.Level259.Oak, (330, -450), height: 1000).Pivoted((0.5f, 0)).Named("oak");
        oak.WhenPressed(() => oak.Wiggle(Sounds.Rub));
        stage.Picture(Drawn.Level259.Nail, Nail, height: 36).Named("nail");
        stage.Group("ring", Aim, (260, 260)).Trigger(1);
        var aim = stage.Group("aim", Aim);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.HandsOnHips), -410, height: 440).Named("archer");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        var crate = stage.Picture(Drawn.Level259.Crate, (TargetHome.X, -560), height: 150).Named("crate");
        crate.WhenPressed(() => crate.Wiggle(Sounds.Knock));

        // The target comes to the front of its own group only, so that the arrows stay in front of it.
        var target = stage.Group("yard").Picture(Drawn.Level259.Target, TargetHome, height: 330).Pivoted((0.5f, 120f / 330))
            .Named("target").Rotated(-6).Draggable();
        var targetCollider = target.Node.Add(new Collider { Area = Rect.Around(Vec.Zero, (150, 150)) });
        var drag = target.Node.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Swish.Play();
            target.RotateTo(0, 0.2f);
        });
        // Let go by the nail, the target hangs on it; anywhere else it goes back to lean on its crate.
        drag.DragEndedEvent.AddListener(() =>
        {
            if (World.Physics.Overlapping(targetCollider).Count > 0)
            {
                target.MoveTo(Aim, 0.15f);
                Sounds.Knock.Play();
            }
            else
            {
                target.MoveTo(TargetHome, 0.4f);
                target.RotateTo(-6, 0.4f);
            }
        });

        stage.Picture(Drawn.Level259.Stand, ArrowAt + (40, -20), height: 300).Pivoted((0.5f, 260f / 300)).Named("stand");
        var angle = (Aim - ArrowAt).Angle;
        var bow = stage.Picture(Drawn.Level259.Bow, ArrowAt, height: 320).Pivoted((0.25f, 0.5f)).Rotated(angle).Named("bow");
        // Clamped fast: the bow only trembles when it is pushed.
        bow.WhenPressed(() => bow.Wiggle(Sounds.Creak));
        var arrowAt = stage.Group("arrow spot", ArrowAt);

        var shoot = stage.IconKey("shoot", Stock.BowAndArrow, (-300, 330), (230, 160), Palette.Coral);
        var level = new Level259
        {
            throwSound = Sounds.Whoosh, placeSound = Sounds.Thud, targetCollider = targetCollider, arrowSpeed = 1500,
            aim = aim, arrowPos = arrowAt, shootButton = shoot.Holdable(),
            arrowPrefab = parent => parent.Picture(Drawn.Level259.Arrow, height: 50).Pivoted((0, 0.5f)).Named("arrow").Node,
            tickAt = stage.Group("tick spot", (-20, 120)),
        };
        shoot.EachFrame(() => shoot.Node.Opacity = level.shootButton.interactable ? 1 : 0.5f);
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            girl.PunchScale(0.08f, 0.4f);
            target.PunchScale(0.06f, 0.4f);
        });
        stage.Add(level);
    }
}
