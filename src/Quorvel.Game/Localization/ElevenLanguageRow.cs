namespace Quorvel.Game.Localization;

/// <summary>
/// A row of the sprite-key table, which predates the others: IT moved last and TR was added.
/// </summary>
public abstract class ElevenLanguageRow : SheetRow
{
    private static readonly string[] COLUMN_KEYS = ["EN", "FR", "DE", "ES", "RU", "PT", "PL", "JP", "CN", "TR", "IT"];

    public readonly string _EN;
    public readonly string _FR;
    public readonly string _DE;
    public readonly string _ES;
    public readonly string _RU;
    public readonly string _PT;
    public readonly string _PL;
    public readonly string _JP;
    public readonly string _CN;
    public readonly string _TR;
    public readonly string _IT;

    // The id names each row in the generated code; rows are found by position, so it is not kept.
    protected ElevenLanguageRow(string id, string en, string fr, string de, string es, string ru, string pt, string pl, string jp, string cn, string tr, string it)
        : base(COLUMN_KEYS)
    {
        _EN = Cell(en);
        _FR = Cell(fr);
        _DE = Cell(de);
        _ES = Cell(es);
        _RU = Cell(ru);
        _PT = Cell(pt);
        _PL = Cell(pl);
        _JP = Cell(jp);
        _CN = Cell(cn);
        _TR = Cell(tr);
        _IT = Cell(it);
    }

    public override string GetStringDataByIndex(int index) => index switch
    {
        0 => _EN,
        1 => _FR,
        2 => _DE,
        3 => _ES,
        4 => _RU,
        5 => _PT,
        6 => _PL,
        7 => _JP,
        8 => _CN,
        9 => _TR,
        10 => _IT,
        _ => "",
    };
}
