namespace Quorvane.Simulation.Net.Profiles;

/// <summary>A small record that clients get whole, as a blob, whenever it changes.</summary>
public abstract class BaseProfile
{
    public enum ProfileType : short
    {
        None,
        PlayerProfile,
        SkillProfile,
        MinionProfile,
    }

    public abstract void Serialize(NetworkWriter writer);

    public abstract void Deserialize(NetworkReader reader);

    /// <summary>Not written into the blob: a field's owner knows what it holds.</summary>
    public virtual ProfileType GetProfileType() => ProfileType.None;

    public ProfileDataStruct GetProfileData()
    {
        using var writer = NetworkWriter.Rent();
        Serialize(writer);
        return new ProfileDataStruct(writer.ToArray());
    }

    public void SetProfileData(ProfileDataStruct data) => Deserialize(new NetworkReader(data.Data));
}
