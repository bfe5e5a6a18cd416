/*
 * Poses heroes in three settings and keeps pictures of them for people to judge. A bare world is
 * enough for standing and celebrating, a bout on a dedicated server shows attack, aim and special,
 * and a hosted bout serves as the stage for loose models that are told directly to show a status.
 * The asserts cover only what a program can tell cheaply: a pixel that differs from the
 * background, the name of a motion, or a particle count.
 */
namespace Quorvane.Desktop.Tests.Views;

/// <summary>Leaves a picture of each hero, special and status among the screenshots.</summary>
public sealed class HeroPictureTests
{
    /// <summary>
    /// Each hero comes with the time from the start of its special to the last picture. The third
    /// picture is taken at half of it, so for "adc" the two fall at 0.475 and 0.95 seconds.
    /// </summary>
    public static TheoryData<string, double> Specials =>
        new() { { "adc", 0.95 }, { "shaman", 1.2 }, { "tank", 0.7 }, { "assassin", 0.25 } };

    [Theory]
    [InlineData("ModelAdc")]
    [InlineData("ModelShaman")]
    [InlineData("ModelTank")]
    [InlineData("ModelAssassin")]
    public void AHeroStandsAndCelebratesOutsideAMatch(string template)
    {
        using var world = new TestWorld();
        // A turn of 170 degrees leaves the model ten degrees short of squarely facing the camera,
        // which stands at Z = -10.
        var model = Assets.Load<Template>(template).Instantiate(Vector3.Zero, Quaternion.Euler(0, 170, 0)).Require<PlayerRenderer>();
        var camera = new Entity("Camera").Add<Camera>();
        camera.FieldOfView = 36;
        camera.Transform.Position = new Vector3(0, 3.4f, -10);
        camera.Transform.LookAt(Vector3.Up * 1.2f);
        model.DisableRimColor();
        world.Run(0.3);

        var picture = Screenshot.Save($"hero-{template["Model".Length..].ToLowerInvariant()}");
        // Compares a corner pixel, taken as background, with the pixel onto which a point 1.4
        // above the model's origin falls; equal colours would suggest that no hero was drawn
        // there.
        Assert.NotEqual(picture[0, 0], picture.At(camera, Vector3.Up * 1.4f));

        model.ShowCelebrationAnim(true);
        world.Run(0.3);
        Assert.Equal("celebrate", model.Entity.Require<Animator>().CurrentMotion);
    }

    [Theory]
    [MemberData(nameof(Specials))]
    public void EachHeroAttacksAimsAndUsesItsSpecialOnARemoteClient(string hero, double climax)
    {
        // The tank is the usual opponent, except for the tank itself, which meets a shaman.
        using var bout = new Sparring(Hosting.Dedicated, hero, hero == "tank" ? "shaman" : "tank");
        var animator = bout.MyModel.Entity.Require<Animator>();
        var aim = new Vector2(0.45f, 0.7f);
        bout.Engage();
        // Three waits in a row find a lively moment for the attack picture: a damage number
        // appears, then it goes or a new attack begins, then a projectile is in view, whichever
        // hero fired it.
        bout.Match.RunUntil(() => World.Find<DamageIndicator>() is not null);
        bout.Match.RunUntil(() => World.Find<DamageIndicator>() is null || animator.IsPlaying("attack"));
        bout.Match.RunUntil(() => World.FindAll<ProjectileRenderer>().Any(shot => !shot.IsHidden));
        bout.Match.Run(0.17);
        var attacking = Screenshot.Capture();

        // Aim is repeated for 30 frames so that the aiming picture shows a held aim.
        for (var frame = 0; frame < 30; frame++)
            bout.Aim(aim);

        var aiming = Screenshot.Capture();
        // Aiming is ended before the special is pressed, and the special gets the same direction
        // as the aim that was pictured.
        Here.Input.StopAimInput(InventorySlotType.Special);
        Here.Input.SpecialInputDown(aim);
        bout.Match.RunUntil(() => animator.IsPlaying("special"), 1);
        bout.Match.Run(climax / 2);
        var beginning = Screenshot.Capture();
        bout.Match.Run(climax / 2);

        Picture.Sheet([attacking, aiming, beginning, Screenshot.Capture()], 4).Save(Path.Combine(Screenshot.Folder, $"special-{hero}.png"));
    }

    [Fact]
    public void EveryStatusShowsParticles()
    {
        using var bout = new Sparring(Hosting.Host);
        (string Template, string Node, Action<PlayerRenderer> Show)[] statuses =
        [
            ("ModelAdc", "Heal", model => model.StartEffect(EffectType.HealOutOfCombat)),
            ("ModelShaman", "Poison", model => model.StartEffect(EffectType.Poison)),
            ("ModelTank", "Freeze", model => model.StartEffect(EffectType.Slow)),
            ("ModelAssassin", "LifeSteal", model => model.StartEffect(EffectType.VampireTeeth)),
            ("ModelAdc", "Passive", model => model.ShowPassiveAnim(new SpecialProperties(AdcPassiveController.PassiveName))),
            ("ModelAssassin", "Passive", model => model.ShowPassiveAnim(new SpecialProperties(AssassinPassiveController.PassiveName))),
            ("ModelShaman", "LevelUp", model => model.ShowLevelUpEffect()),
            ("ModelTank", "Stun", model => model.StartHitAnimation(null, new HitData { StunDurationMs = 1000 })),
            ("ModelAdc", "Death", model => model.ShowDeathAnim(SoundType.GameplayCharAdcDeath)),
            ("ModelShaman", "Respawn", model => model.ShowReviveAnim()),
            ("ModelAssassin", "Perk", model => model.OnEarnedSkillsChanged()),
        ];
        var effects = new List<ParticleSystem>();
        foreach (var (index, (template, node, show)) in statuses.Index())
        {
            // Lays the models out in two columns, with 3.1 between rows. Index 5 gives X = 3 and,
            // as 5 / 2 is 2 in whole numbers, Z = 5 - 6.2 = -1.2.
            var place = new Vector3(index % 2 == 0 ? -3 : 3, 0, 5 - index / 2 * 3.1f);
            var model = Assets.Load<Template>(template).Instantiate(place, Quaternion.Euler(0, 180, 0)).Require<PlayerRenderer>();
            show(model);
            effects.Add(Sparring.Part<ParticleSystem>(model, node));
        }

        bout.Match.Run(0.45);
        Screenshot.Save("hero-statuses");
        // The effect's name is passed as the message, so a failure tells which status stayed
        // empty.
        Assert.All(effects, effect => Assert.True(effect.ParticleCount > 0, effect.Name));
    }
}
