namespace Quorvane.Benchmarks.Matches;

/// <summary>Makes a match's waves larger by sending copies along with every minion.</summary>
internal sealed class MinionCrowd(MatchReferee referee, int factor)
{
    private const float Spacing = 0.75f;

    private uint _newestNetId;

    /// <summary>Copies the minions that have appeared since the last call.</summary>
    public void Multiply()
    {
        var minions = referee.PlayersCollection.MinionsInGame;
        if (factor == 1 || minions.Count == 0)
            return;

        for (var i = minions.Count - 1; i >= 0 && minions[i].Require<MinionController>() is var minion && minion.NetId > _newestNetId; i--)
        {
            var outwards = Vector3.Right * MathF.CopySign(Spacing, minion.Transform.Position.X);
            for (var copy = 1; copy < factor; copy++)
                referee.SpawnerServer.SpawnMinion(minion.MinionProfile, minion.Transform.Position + outwards * copy);
        }

        _newestNetId = minions[^1].Require<MinionController>().NetId;
    }
}
