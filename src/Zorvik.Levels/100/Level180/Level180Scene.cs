namespace Zorvik.Levels;

/// <summary>
/// The chef serves lunch at twelve, as his bubble says, and the clock on the wall stands at a quarter to. Nobody has to
/// wait: the clock's long hand can be taken and turned.
/// </summary>
sealed class Level180Scene : LevelScene
{
    static readonly Vec Clock = (-215, 250);
    const float Face = 390;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var chef = stage.Stand(Cast.Chef.Look(Mood.Calm, Pose.HandsOnHips), 300, height: 640).Named("chef");
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (250, 320), height: 220).Mirrored().Named("bubble");
        var noon = stage.Picture(Stock.TwelveOclock, (250, 335), height: 130);

        var boy = stage.Stand(Cast.Boy.Look(Mood.Hungry), -330, height: 430).Named("boy");
        stage.Stand(Drawn.Prop.Table, -150, height: 230).Named("table");
        var plate = stage.Picture(Drawn.Prop.Plate, (-170, -330), width: 230).Named("plate");
        var lunch = stage.Picture(Stock.Spaghetti, (-170, -300), height: 130).Hidden();
        // The pot waits at the end of the table, by the empty plate.
        var pot = stage.Stand(Stock.PotOfFood, 30, -348, height: 125).Named("pot");

        stage.Picture(Drawn.Level180.Face, Clock, height: Face).Named("clock");
        stage.Picture(Drawn.Level180.HourHand, Clock, height: 105).Pivoted((0.5f, 0.08f)).Rotated(7.5f).Named("hour hand");
        // The long hand takes presses over a good width of its own length, and more than its thin picture shows.
        var hand = stage.Box(Color.Clear, Clock, (120, 175), 0).Pivoted((0.5f, 0.12f)).Rotated(90).Named("minute hand");
        hand.Picture(Drawn.Level180.MinuteHand, (0, 66), height: 165);
        stage.Picture(Drawn.Level180.Pin, Clock, height: 46).TakesPresses = false;
        hand.Holdable();

        // None of it makes lunch come any sooner.
        pot.Decoy(Sounds.Sizzle);
        plate.Decoy(Sounds.Click);
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));
        chef.WhenPressed(() =>
        {
            bubble.Wiggle(Sounds.Nope);
            noon.Node.PunchScale(0.2f, 0.4f);
        });

        stage.WhenWon(() =>
        {
            Sounds.Ding.Play();
            lunch.PopIn(0.4f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            chef.Sprite = Cast.Chef.Look(Mood.Happy, Pose.Wave);
            bubble.Hide();
            noon.Hide();
        });
        // The tick comes up on the wall, clear of the clock, the chef and the plate.
        stage.Group("verdict", (-10, 190)).Add(new Level180
        {
            ses = stage.Group("ticking").Voice(Sounds.Clock, loop: true),
            yelkovan = hand.Node,
        });
    }
}
