namespace Quorvel.Game.Localization;

/// <summary>
/// A row of the translation tables with the ten language columns; each generated row class
/// only names it for its table, so the fields and the column lookup are written once.
/// </summary>
public abstract class TenLanguageRow : SheetRow
{
    private static readonly string[] COLUMN_KEYS = ["EN", "FR", "DE", "IT", "ES", "RU", "PT", "PL", "JP", "CN"];

    public readonly string _EN;
    public readonly string _FR;
    public readonly string _DE;
    public readonly string _IT;
    public readonly string _ES;
    public readonly string _RU;
    public readonly string _PT;
    public readonly string _PL;
    public readonly string _JP;
    public readonly string _CN;

    // The id names each row in the generated code; rows are found by position, so it is not kept.
    protected TenLanguageRow(string id, string en, string fr, string de, string it, string es, string ru, string pt, string pl, string jp, string cn)
        : base(COLUMN_KEYS)
    {
        _EN = Cell(en);
        _FR = Cell(fr);
        _DE = Cell(de);
        _IT = Cell(it);
        _ES = Cell(es);
        _RU = Cell(ru);
        _PT = Cell(pt);
        _PL = Cell(pl);
        _JP = Cell(jp);
        _CN = Cell(cn);
    }

    public override string GetStringDataByIndex(int index) => index switch
    {
        0 => _EN,
        1 => _FR,
        2 => _DE,
        3 => _IT,
        4 => _ES,
        5 => _RU,
        6 => _PT,
        7 => _PL,
        8 => _JP,
        9 => _CN,
        _ => "",
    };
}
