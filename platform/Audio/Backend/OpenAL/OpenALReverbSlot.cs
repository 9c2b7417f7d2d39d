/*
 * Wraps one AL effect slot and the one effect object that feeds it, both created in the
 * constructor and deleted in Dispose. Setting a preset looks up its parameters, writes them to the
 * effect object and then attaches that object to the slot, which is when the slot takes them over.
 * The backend makes its context current before the AL calls here, and keeps a list of slots that a
 * disposed slot must leave. Voices refer to the slot, so they are detached before it is deleted.
 */
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>An auxiliary effect slot holding an EAX reverb; with preset Off the slot holds no effect, so sends to it are silent.</summary>
internal sealed class OpenALReverbSlot : IReverbSlot
{
    private readonly OpenALBackend backend;
    /// <summary>
    /// Reused for every preset; it stays allocated while the slot is Off.
    /// </summary>
    private readonly int effect;
    /// <summary>
    /// Starts at 0 (Off), which matches a new slot with no effect attached.
    /// </summary>
    private int preset;
    private bool disposed;

    /// <summary>The AL auxiliary effect slot sources send to.</summary>
    public int Slot { get; }

    public OpenALReverbSlot(OpenALBackend backend)
    {
        this.backend = backend;
        backend.MakeCurrent();

        Slot = ALC.EFX.GenAuxiliaryEffectSlot();
        effect = ALC.EFX.GenEffect();
        ALC.EFX.Effect(effect, EffectInteger.EffectType, (int)EffectType.EaxReverb);
        OpenALErrors.Check("creating an EAX reverb");
    }

    public int Preset
    {
        get => preset;
        set
        {
            value = ReverbPresetCodes.Clamp(value);
            // Compared after clamping, so setting 40 while 27 is active makes no AL call. Once
            // disposed, the value is only stored, since the AL objects may be gone.
            if (disposed || value == preset)
            {
                preset = value;
                return;
            }

            preset = value;
            backend.MakeCurrent();

            if (value == ReverbPresetCodes.Off)
            {
                ALC.EFX.AuxiliaryEffectSlot(Slot, EffectSlotInteger.Effect, 0);
                return;
            }

            apply(ReverbPresetTable.For(value));
            // A slot copies the effect's parameters when attached, so re-attach after every change.
            ALC.EFX.AuxiliaryEffectSlot(Slot, EffectSlotInteger.Effect, effect);
            OpenALErrors.Check($"applying reverb preset {ReverbPresetCodes.Name(value)}");
        }
    }

    /// <summary>
    /// Changes only the effect object; nothing reaches the slot until the caller attaches it again.
    /// </summary>
    private void apply(ReverbProperties p)
    {
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbDensity, p.Density);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbDiffusion, p.Diffusion);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbGain, p.Gain);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbGainHF, p.GainHF);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbGainLF, p.GainLF);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbDecayTime, p.DecayTime);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbDecayHFRatio, p.DecayHFRatio);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbDecayLFRatio, p.DecayLFRatio);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbReflectionsGain, p.ReflectionsGain);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbReflectionsDelay, p.ReflectionsDelay);
        // The vector overload takes its argument by ref, so it needs a local variable.
        var reflectionsPan = p.ReflectionsPan;
        ALC.EFX.Effect(effect, EffectVector3.EaxReverbReflectionsPan, ref reflectionsPan);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbLateReverbGain, p.LateReverbGain);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbLateReverbDelay, p.LateReverbDelay);
        var latePan = p.LateReverbPan;
        ALC.EFX.Effect(effect, EffectVector3.EaxReverbLateReverbPan, ref latePan);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbEchoTime, p.EchoTime);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbEchoDepth, p.EchoDepth);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbModulationTime, p.ModulationTime);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbModulationDepth, p.ModulationDepth);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbAirAbsorptionGainHF, p.AirAbsorptionGainHF);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbHFReference, p.HFReference);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbLFReference, p.LFReference);
        ALC.EFX.Effect(effect, EffectFloat.EaxReverbRoomRolloffFactor, p.RoomRolloffFactor);
        ALC.EFX.Effect(effect, EffectInteger.EaxReverbDecayHFLimit, p.DecayHFLimit);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        // Set before anything is released, so a repeated call returns early and the Preset setter
        // stops touching AL.
        disposed = true;
        // False means the device is already gone, and the slot and effect with it.
        if (!backend.Forget(this))
            return;

        // AL refuses to delete a slot that a source still sends to, so the voices let go first.
        backend.DetachReverb(this);
        ALC.EFX.AuxiliaryEffectSlot(Slot, EffectSlotInteger.Effect, 0);
        ALC.EFX.DeleteAuxiliaryEffectSlot(Slot);
        ALC.EFX.DeleteEffect(effect);
    }
}
