/*
 * Turns a hero's token count into progress within its current level, and draws it on a label, a
 * bar and a shine. Of builds the value for an owned hero; callers use the default value for one
 * that is not owned.
 */
namespace Quorvane.Client.Lobby.Heroes;

/// <summary>How far an owned hero's tokens go toward its next level.</summary>
public readonly record struct TokenProgress(int Have, int Need, bool IsMaxed)
{
    /// <summary>
    /// Also true for the default value, as 0 &gt;= 0, so callers check ownership too and ShowOn
    /// asks for a Need above zero.
    /// </summary>
    public bool IsReady => !IsMaxed && Have >= Need;

    public static TokenProgress Of(MetaHeroModel hero)
    {
        var config = MainInitializer.ConfigCollection.HeroConfig;
        var need = config.GetAmountToUpgrade(hero.Key, hero.Level);
        // Takes off what earlier levels account for, total minus need: an amount of 25 with a need
        // of 20 and a total of 30 gives 15 of 20.
        return new TokenProgress(hero.Amount + need - config.GetTotalAmountToUpgrade(hero.Key, hero.Level), need, hero.ReachedMaxLevel);
    }

    /// <summary>What stands in place of the tokens of a hero that the player does not own.</summary>
    public static string WhereToFind(string heroKey)
    {
        var league = MainInitializer.ConfigCollection.HeroConfig.GetCharLeague(heroKey);
        return MainInitializer.CacheCollection.HeroCache.League < league
            ? LobbyText.Get("unlocks_at_league_n", league)
            : LobbyText.Get("not_found");
    }

    public void ShowOn(Label label, Image fill, Shine shine)
    {
        label.Text = IsMaxed ? LobbyText.Get("maxed_out") : $"{Have}/{Need}";
        // The cast keeps 15 of 20 from becoming 0 in integer division, and a surplus is clamped to
        // a full bar.
        fill.Rect.SetMaxAnchorX(IsMaxed || Need == 0 ? 0 : Scalar.Clamp01((float)Have / Need));
        var glows = IsReady && Need > 0;
        fill.Color = glows ? HeroCell.FillProgressUpgradeColor : HeroCell.FillProgressDefaultColor;
        shine.Enabled = glows;
        if (glows)
            shine.Play();
        else
            shine.Stop();
    }
}
