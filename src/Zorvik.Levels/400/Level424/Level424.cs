namespace Zorvik.Levels;

/// <summary>
/// The balance is level with 15 on its right pan, and the weights are 10 and 50. The zero peels off the 50, which
/// then counts 5: 10 and 5 balance. More than 15 with both places loaded tips it over and loses.
/// </summary>
sealed class Level424 : LevelBase
{
    public required AudioClip disappear;
    public required DraggableItemV2 zero;
    public required TriggerEmitter cube10, cube50;
    public required Node stick;
    public required Label pos1Text, pos2Text;
    public bool done5;

    protected override void Start()
    {
        zero.DragEndedEvent.AddListener(() =>
        {
            done5 = true;
            zero.Node.Active = false;
            disappear.Play();
        });
        cube10.OnTriggerEnter2d.AddListener(other => Placed(cube10, other));
        cube50.OnTriggerEnter2d.AddListener(other => Placed(cube50, other));
    }

    void Placed(TriggerEmitter cube, Collider other)
    {
        if (over || other.Node.Name != "stick") return;
        cube.Node.Active = false;
        var label = pos1Text.Node.Parent.Active ? pos2Text : pos1Text;
        Strings.SetText(label, cube == cube10 ? "10" : done5 ? "5" : "50");
        label.Node.Parent.Active = true;
        Evaluate();
        AudioManager.PlaySnap();
    }

    void Evaluate()
    {
        var total = Weight(pos1Text) + Weight(pos2Text);
        var bothLoaded = pos2Text.Node.Parent.Active;
        if (total == 10) stick.Rotation = -7;
        else if (total > 15)
        {
            stick.Rotation = 25;
            if (!bothLoaded) return;
            over = true;
            Res(0);
        }
        else if (total == 15)
        {
            stick.Rotation = 0;
            if (!bothLoaded) return;
            over = true;
            Win();
        }
    }

    static int Weight(Label label) => label.Node.Parent.Active ? int.Parse(label.Text) : 0;
}
