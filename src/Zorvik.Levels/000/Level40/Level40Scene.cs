/*
 * Furnishes the bedroom with five draggable items, four of which the boy rebuffs, and pairs the
 * fifth, the cactus, with the balloon so that they meet only each other. Their touch sets off two
 * things side by side: level40_balon starts the timed routine in Level40, and the handler at the
 * end makes the boy jump and fades the balloon out.
 */
namespace Zorvik.Levels;

/// <summary>No remedy cures the hiccups, but a fright does.</summary>
sealed class Level40Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var balloon = stage.Picture(Drawn.Level40.Balloon, (-330, 230), height: 400).Trigger(0.55f).Decoy(Sounds.Rub);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Hold), -210, -610, height: 580).Trigger(0.5f);
        // Level40 looks this picture up by its name to hide it when the boy smiles.
        boy.Picture(Drawn.Level40.Hiccup, (190, 440)).Named("hiccup");
        boy.Decoy(Sounds.Squeak).Voice(Sounds.Giggle);
        var heart = stage.Picture(Stock.RedHeart, (-30, -20), height: 130).Hidden();
        heart.WhenShown(() => heart.PopIn());

        stage.Stand(Drawn.Prop.Table, 230, -600, height: 210);
        stage.Picture(Drawn.Prop.Shelf, (170, 90));
        Image[] items =
        [
            stage.Stand(Drawn.Level40.Water, 90, -394).Rebuffed(boy, Sounds.Gulp),
            stage.Stand(Stock.Lemon, 230, -400, height: 125).Rebuffed(boy, Sounds.Groan),
            stage.Stand(Stock.HoneyPot, 370, -400, height: 145).Rebuffed(boy, Sounds.Yum),
            stage.Stand(Stock.TeddyBear, 80, 122, height: 180).Rebuffed(boy, Sounds.Nope),
            stage.Stand(Stock.Cactus, 260, 122, height: 180).Trigger(0.7f).MeetsOnly(balloon),
        ];

        stage.Voice(Sounds.Bang);
        var level = stage.Add(new Level40
        {
            items = [.. items.Select(item => item.Draggable().Get<DraggableItem>())], heart = heart,
            boy = boy, smile = Cast.Boy.Look(Mood.Laughing, Pose.Cheer),
            balon = balloon, bomImage = Drawn.Level40.Burst,
        });
        // The cactus has to stay last in the list, because items[^1] picks the balloon's partner.
        balloon.MeetsOnly(items[^1]).With(new level40_balon(level)).WhenTouched(cactus =>
        {
            cactus.Enabled = false;
            // This look lasts about a second, until Level40 puts the smile in its place.
            boy.Sprite = Cast.Boy.Look(Mood.Scared, Pose.Jump);
            boy.JumpTo(boy.Node.Position, 110, 0.6f);
            balloon.FadeTo(0, 0.6f).Delay(0.9f);
        });
    }
}
