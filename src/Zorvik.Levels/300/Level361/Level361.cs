namespace Zorvik.Levels;

/// <summary>Each of eight socks comes off with a swipe and flies to its own place; a second after the eighth, the wearer smiles.</summary>
sealed class Level361 : LevelBase
{
    const int Socks = 8;

    public required AudioClip smileAudio, removeAudio;
    public required SwipeableItemV2[] socks;
    public required Node[] sockTargets;
    public int count;
    public required Node buy1, buy2;

    protected override void Start()
    {
        foreach (var (i, sock) in socks.Index()) sock.onSwiped.AddListenerOnce(() => TakeOff(i));
    }

    void TakeOff(int i)
    {
        removeAudio.Play();
        var (sock, target) = (socks[i].Node, sockTargets[i]);
        sock.MoveTo(target.Position, 0.5f);
        sock.RotateTo(target.Rotation, 0.5f);
        if (++count != Socks) return;
        this.WaitAndDo(1, () =>
        {
            buy1.ReplaceWith(buy2);
            smileAudio.Play();
            Win(null, 1.5f);
        });
    }
}
