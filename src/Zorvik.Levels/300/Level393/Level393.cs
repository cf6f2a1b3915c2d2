namespace Zorvik.Levels;

/// <summary>Each sweet taken to the target grows the shared heap a step; the fifth fills it.</summary>
sealed class Level393 : LevelBase
{
    public required AudioClip akAudio;
    public required TriggerEmitter[] candies;

    /// <summary>What goes in place of "candy1" and "candy2", which stay where they are.</summary>
    public required Node[] sugars;

    /// <summary>The heap's scale after each sweet.</summary>
    public required float[] scales;

    public required Node sugarAll;
    public int count;

    protected override void Start()
    {
        foreach (var candy in candies)
            candy.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.Name == "trig") Take(candy);
            });
    }

    void Take(TriggerEmitter candy)
    {
        akAudio.Play();
        candy.Enabled = false;
        var drag = candy.Get<DraggableItemV2>();
        drag.OnPointerUp(null);
        drag.Enabled = false;
        var taken = candy.Node.Name switch { "candy1" => sugars[0], "candy2" => sugars[1], _ => candy.Node };
        taken.Hide();
        sugarAll.ScaleTo(scales[count], 0.75f).Ease(Ease.OutBack);
        if (++count == 5) Win(Node, 0);
    }
}
