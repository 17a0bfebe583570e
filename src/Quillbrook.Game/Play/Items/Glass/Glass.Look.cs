/*
 * Shows the mood of the glass through its face, effects, sound and bounce. OnUpdate calls Show and
 * ForceSmile as the water rises, and OnStart puts on the theme before ResetState. The sprites and
 * effects come from worn, so a change of cosmetic reloads the face and respawns the effects.
 * IsSmiling, set here, is what stops OnUpdate from counting sensors.
 */
namespace Water.Items;

public sealed partial class Glass
{
    private const float MouthBelowFace = 0.25f;
    private const int HapticPower = 2;
    private const int Chews = 6;
    private const float ChewFrameSeconds = 0.1f;

    /// <summary>Everything that is seen, so that it can bounce without moving the walls.</summary>
    private readonly SceneObject look = new("Look");

    private readonly SpriteRenderer face = new();
    private readonly SpriteRenderer faceOverrider = new() { Enabled = false };
    private readonly SceneObject particle = PlayEffects.Celebration();
    private CosmeticGlass worn = Cosmetics.allGlasses[0];
    private Mood mood;
    private Routine? eating;
    private SceneObject? fxIdleInstance;
    private SceneObject? fxHappyInstance;

    private enum Mood
    {
        /// <summary>
        /// The default value of mood, which matches the sad face that Wear loads in the
        /// constructor. ResetState at the start therefore has no face to change.
        /// </summary>
        Sad,
        Excited,
        Happy,
    }

    /// <summary>The body's picture.</summary>
    public SpriteRenderer glass { get; } = new();

    public SceneObject mouthMarker { get; } = new("Mouth");

    public bool IsExcited => mood == Mood.Excited;

    public void ForceSmile()
    {
        Show(Mood.Happy);
        SpawnParticles();
        SpawnFXHappy();
        IsSmiling = true;
        // Ends a bounce that is still running, so that the new one starts from the resting scale.
        look.CompleteTweens();
        look.PunchScale(0.08f, 0.4f, vibrato: 8, elasticity: 0.5f);
        AudioManager.Instance.Play(PlaySounds.Named("smile"));
        Orv.OrvController.Instance.TriggerTaptic(HapticPower);
    }

    public void ForceExcited()
    {
        Show(Mood.Excited);
        particle.Active = false;
    }

    /// <summary>Does nothing for a glass that has no eating faces.</summary>
    public void ForceEating()
    {
        // Needs at least two sprites, open and then shut; further ones are ignored.
        if (worn.LoadFaceEatingSprites() is [var open, var shut, ..])
        {
            Orv.OrvController.Instance.TriggerTaptic(HapticPower);
            // Two routines at once would both write to faceOverrider, and the first to end would
            // bring back the normal face too early.
            eating?.Stop();
            eating = StartRoutine(Eat(open, shut));
        }
    }

    public void ResetState()
    {
        Show(Mood.Sad);
        particle.Active = false;
        // Must come before ResetFX, which spawns the happy effect again while this is true.
        IsSmiling = false;
        ResetFX();
    }

    public void SpawnParticles() => particle.Hidden().Active = true;

    /// <summary>Puts on the equipped cosmetic glass.</summary>
    public void UpdateTheme() => EquipGlass(Cosmetics.GetUsedGlass());

    /// <summary>The mood stays.</summary>
    public void EquipGlass(CosmeticGlass cosmetic)
    {
        Wear(cosmetic);
        ResetFX();
    }

    public void ResetFX()
    {
        fxIdleInstance?.Destroy();
        fxHappyInstance?.Destroy();
        // The spawn methods create only into an empty field, so without this no new effect would
        // replace the destroyed one.
        fxIdleInstance = fxHappyInstance = null;
        SpawnFXIdle();
        if (IsSmiling)
        {
            SpawnFXHappy();
        }
    }

    public void SpawnFXIdle() => fxIdleInstance ??= worn.LoadFXIdle()?.Create(Object);

    public void SpawnFXHappy() => fxHappyInstance ??= worn.LoadFXHappy()?.Create(Object);

    private void Wear(CosmeticGlass cosmetic)
    {
        worn = cosmetic;
        (glass.Sprite, glass.Color) = (cosmetic.LoadGlassSprite(), cosmetic.color);
        // Called directly because Show skips an unchanged mood, while the sprite depends on worn
        // too.
        LoadFace();
    }

    private void Show(Mood next)
    {
        // OnUpdate asks for Excited each frame while water touches a sensor; this keeps the sprite
        // from being loaded each time.
        if (mood != next)
        {
            mood = next;
            LoadFace();
        }
    }

    private void LoadFace() => face.Sprite = mood switch
    {
        Mood.Happy => worn.LoadFaceHappySprite(),
        Mood.Excited => worn.LoadFaceExcitedSprite(),
        _ => worn.LoadFaceSadSprite(),
    };

    /// <summary>
    /// Twelve frames of 0.1 seconds, 1.2 in all, ending on shut. A mood that changes meanwhile goes
    /// to the hidden face and shows afterwards.
    /// </summary>
    private IEnumerator<Delay> Eat(Sprite open, Sprite shut)
    {
        (face.Enabled, faceOverrider.Enabled) = (false, true);
        AudioManager.Instance.Play(PlaySounds.Named("munch"));
        for (int i = 0; i < 2 * Chews; i++)
        {
            faceOverrider.Sprite = i % 2 == 0 ? open : shut;
            yield return Wait.For(ChewFrameSeconds);
        }

        (face.Enabled, faceOverrider.Enabled) = (true, false);
    }
}
