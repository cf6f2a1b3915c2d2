namespace Zorvik.Levels;

/// <summary>One thing belongs on the spot: "corr" wins there, anything named "wrong" loses.</summary>
sealed class Level371 : LevelBase
{
    public required TriggerEmitter trig;

    protected override void Start() => trig.OnTriggerEnter2d.AddListener(Dropped);

    void Dropped(Collider item)
    {
        if (over) return;
        var name = item.Node.Name;
        if (name != "corr" && !name.Contains("wrong")) return;
        over = true;
        item.Node.Get<DraggableItemV2>().Disable();
        item.Node.WorldPosition = trig.Node.WorldPosition;
        AudioManager.PlaySnap();
        if (name == "corr") Win(null, 1.5f);
        else Res(0);
    }
}
