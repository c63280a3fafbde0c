/// <summary>The games as analytics knows them. The names are sent as text, so they must not change.</summary>
public enum GameName
{
    DressUp,
    LipArt,
    NailArt,
    HairSalon,
    VaruVududar,
    Tintora,
    VidoRave,
    DuvaDeda,
    PopIt,
    Switch,
    Fidget,
    CandyMerge,
    FlowerPluck,
    Makeover,
    ZadIvev,
}
