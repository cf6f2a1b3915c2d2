namespace Zorvik.Levels;

/// <summary>
/// Anything called an arrow that is brought to the bow is shot along the bow's aim. The target that counts is the
/// current language's; the third arrow that flies past it loses.
/// </summary>
sealed class Level481 : LevelBase
{
    public required AudioClip yayiKisarken, yayiAcarken, kedininUcmaSesi, okunVurma;

    public required TriggerEmitter target_en, target_tr, target_es, target_pt, target_de, target_fr, target_it,
        target_ru, target_vt, target_cnt, target_kr, target_pl, target_jp, target_th, target_in, target_ms, target_ar,
        target_cz, target_hu, target_ro;

    /// <summary>On the bow, whose node also has a <see cref="ButtonExtended"/>.</summary>
    public required TriggerEmitter body;

    /// <summary>Where an arrow lies on the bow, and which way it points there.</summary>
    public required Node arrowRef;

    TriggerEmitter target = null!;
    int cnt;

    protected override void Start()
    {
        target = Strings.curLang switch
        {
            Strings.Language.TR => target_tr, Strings.Language.ES => target_es, Strings.Language.PT => target_pt,
            Strings.Language.DE => target_de, Strings.Language.FR => target_fr, Strings.Language.IT => target_it,
            Strings.Language.RU => target_ru, Strings.Language.VN => target_vt, Strings.Language.CNT => target_cnt,
            Strings.Language.KR => target_kr, Strings.Language.PL => target_pl, Strings.Language.JP => target_jp,
            Strings.Language.TH => target_th, Strings.Language.IN => target_in, Strings.Language.MS => target_ms,
            Strings.Language.AR => target_ar, Strings.Language.CZ => target_cz, Strings.Language.HU => target_hu,
            Strings.Language.RO => target_ro,
            _ => target_en,
        };
        target.OnTriggerEnter2d.AddListener(Hit);
        body.OnTriggerEnter2d.AddListener(Load);
        body.Get<ButtonExtended>().onPress.AddListener(yayiKisarken.Play);
    }

    void Load(Collider other)
    {
        if (!other.Node.Name.Contains("arrow")) return;
        body.Enabled = false;
        other.Get<DraggableItemV2>().Enabled = false;
        var arrow = other.Node;
        arrow.WorldPosition = arrowRef.WorldPosition;
        arrow.Rotation = arrowRef.WorldRotation - arrow.Parent.WorldRotation;
        Fire(arrow);
        this.WaitAndDo(2, () => body.Enabled = true);
    }

    async void Fire(Node arrow)
    {
        kedininUcmaSesi.Play();
        while (!over)
        {
            arrow.WorldPosition += Vec.Right.Rotate(arrow.WorldRotation) * (Clock.Delta * 1000);
            if (arrow.WorldPosition.X > target.Node.WorldPosition.X + 500)
            {
                if (++cnt == 3) Res();
                arrow.Active = false;
                return;
            }
            await Clock.Delay(0.02f);
        }
    }

    /// <summary>Only the first arrow in the target wins: later ones find the level decided.</summary>
    void Hit(Collider other)
    {
        if (over || !other.Node.Name.Contains("arrow")) return;
        over = true;
        okunVurma.Play();
        Win(Node, 1.5f);
    }
}
