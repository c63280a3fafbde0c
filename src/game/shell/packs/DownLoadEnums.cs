/// <summary>The asset packs of games. A value's name is the pack's name.</summary>
public enum DownLoadEnums
{
    switchonoff,
    duvadeda,
    fidgetspinner,
    fruitmerge,
    vidorave,
    varuvududar,
    flower_game,
    popit_game,
}
