namespace Zorvik.Levels;

/// <summary>
/// The race is run and each pet wears its medal, but the podium is flat. The winner stands in the middle, the
/// runner-up on the left and the third on the right, so the blocks must rise in that order, not by the pets' size.
/// </summary>
sealed class Level331Scene : LevelScene
{
    const float Base = -640, BlockWidth = 270, HandleDrop = 50, Start = -300;

    /// <summary>Left, middle, right: the place each pet came in the race.</summary>
    static readonly int[] Places = [2, 1, 3];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Trophy, (-380, 330), height: 160).Decoy(Sounds.Ding);
        stage.Picture(Stock.ChequeredFlag, (380, 330), height: 160).Decoy(Sounds.Whoosh);

        (Pet Pet, Sprite Medal, float Height)[] racers =
            [(Pets.Cat, Stock._2ndPlaceMedal, 210), (Pets.Mouse, Stock._1stPlaceMedal, 150), (Pets.Dog, Stock._3rdPlaceMedal, 250)];
        var level = new Level331
        {
            pressAudio = Sounds.Click, releaseAudio = Sounds.Thud,
            btns = new Node[3], platforms = new Node[3], faces1 = new Node[3], faces2 = new Node[3],
        };
        var pets = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * (BlockWidth + 20);
            var block = stage.Box(Palette.Grape, (x, Base), (BlockWidth, level.defaultHeight + Start), 16).Pivoted((0.5f, 0));
            var (pet, medal, height) = racers[i];
            var top = stage.Group($"racer {i + 1}", (x, Base + block.Node.Height));
            var glum = top.Stand(pet.Look(PetMood.Sad), 0, 0, height: height);
            var glad = top.Stand(pet.Look(PetMood.Happy), 0, 0, height: height).Hidden();
            top.Picture(medal, (0, height * 0.16f), height: 70);
            top.EachFrame(() => top.Y = Base + block.Node.Height);
            pets[i] = top;

            // The handle rides on the front of its block, just under the top, and runs up and down its post.
            var post = stage.Group($"post {i + 1}", (x, Base + level.defaultHeight - HandleDrop));
            var rail = post.Group("rail", (0, -150), (10, 490));
            var handle = post.Picture(Drawn.Level331.Handle, (0, Start), height: 120).Named($"handle {i + 1}")
                .With(new DraggableItemV2
                {
                    dragType = DraggableItem.DragType.Vertical, constrainPosition = true, constaintsRect = rail,
                });
            (level.btns[i], level.platforms[i], level.faces1[i], level.faces2[i]) = (handle.Node, block.Node, glum.Node, glad.Node);
        }

        // Let go with a better pet no higher than a worse one, the better one complains.
        foreach (var (i, handle) in level.btns.Index())
            handle.Get<DraggableItemV2>().DragEndedEvent.AddListener(() =>
            {
                var wronged = Enumerable.Range(0, 3).FirstOrDefault(j => Places[j] < Places[i]
                    && level.btns[j].Y - handle.Y <= level.minHeightDiff, -1);
                if (wronged >= 0 && !level.over) pets[wronged].Wiggle(Sounds.Grumble);
            });

        stage.Group("rules", (0, 300)).Add(level);
        stage.WhenWon(() => Sounds.Cheer.Play());
    }
}
