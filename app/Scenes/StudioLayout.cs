/*
 * Builds the studio, the view where one sound is played with its effect preset, hold and loop
 * switches and delayed start. Build creates the parts from top to bottom, adds the studio
 * component once they all exist, assigns them to its fields, and then sets the state shown before
 * any preset is changed. Chip, TimerDropDown and StepButton make the repeated or longer controls.
 * The view starts hidden and is opened by sound cards through its view id. The effects array must
 * hold at least one preset, because the first is read while building.
 */
using System.Numerics;
using App.Ui;
using Platform.Animation;
using Platform.Audio;
using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Studio;

namespace App.Scenes;

/// <summary>Lays out the studio view and wires its parts into the studio component.</summary>
public static class StudioLayout
{
    /// <summary>Builds the studio under the canvas.</summary>
    public static UI_StudioMenuManager Build(GameObject canvas, Icons icons, AudioEffectInformation[] effects)
    {
        var view = Widgets.Panel("Studio", canvas);
        view.AddBox(Theme.Background);
        // Added before ReturnToView, whose Awake looks it up on this object.
        var uiView = view.AddComponent<UIView>();
        uiView.ViewCategory = ViewIds.Category;
        // Together with the category this has to match ViewIds.Studio, which the sound cards show
        // and the back button hides.
        uiView.ViewName = "Studio";
        uiView.Animation = ViewAnimation.SlideFromBottom;
        uiView.StartsHidden = true;

        // Opened from the favourites, the studio takes their place and brings them back when it closes.
        view.AddComponent<ReturnToView>().returnTo = ViewIds.Favorites;
        // The sound and its reverb sit outside the view, so hiding the view leaves the sound audible while it fades out.
        var audio = new GameObject("Studio Audio");
        var source = audio.AddComponent<AudioSource>();
        var zone = audio.AddComponent<AudioReverbZone>();

        Widgets.Header(view, "Studio", out var header);
        var back = Widgets.RoundIconButton("Back", header, new(0, 0.5f), new(48, 4), icons.Back, "Back", Theme.PrimaryDark, Color.White);
        // Hiding is enough. A favourites card closed its list on opening the studio, so
        // ReturnToView shows that list again; a category card left its screen open, so
        // ReturnToView finds it visible and does nothing.
        back.OnClick.HideViews.Add(ViewIds.Studio);

        var favObject = new GameObject("Favorite", header);
        favObject.Rect.Place(new(1, 0.5f), new(0.5f, 0.5f), new(-48, 4), new(60, 60));
        favObject.AddBox(Theme.PrimaryDark, 30);
        favObject.AddIcon("Outline", icons.Heart, new(34, 34), Color.White);
        // The filled heart lies over the outline, which stays put, so switching this one object on
        // or off marks or unmarks the sound.
        var favStatus = favObject.AddIcon("Marked", icons.HeartFilled, new(34, 34), Theme.Accent).GameObject;
        var favButton = favObject.AddComponent<Button>();

        // The sound's picture and name.
        var pictureCard = new GameObject("PictureCard", view);
        // Vertical positions are fixed distances from the top of the view: picture 124 to 424,
        // name 440 to 488, progress 502 to 514, play 540 to 690, switches 724 to 784, effects 808
        // to 892. Making one part taller means moving those below it.
        pictureCard.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 124), new(300, 300));
        Widgets.Card("Card", pictureCard, Theme.Card, 32);
        var picture = new GameObject("Picture", pictureCard);
        picture.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(250, 250));
        var audioImage = picture.AddComponent<Image>();
        audioImage.CornerRadius = 26;
        audioImage.PreserveAspect = true;
        audioImage.RaycastTarget = false;

        var nameObject = new GameObject("Name", view);
        nameObject.Rect.TopBand(440, 48, 24, 24);
        var nameLabel = nameObject.AddText("", 28, Theme.Text, bold: true);

        var track = new GameObject("Progress", view);
        track.Rect.TopBand(502, 12, 70, 70);
        track.AddBox(Theme.Track, 6, raycast: false);
        var fill = Widgets.Panel("Fill", track);
        var progress = fill.AddBox(Theme.Primary, 6, raycast: false);
        // The bar is drawn by fill amount, not by resizing: 0 is empty and 1 spans the track.
        progress.Filled = true;
        progress.FillAmount = 0;

        // The play button; its ring pulses while the sound plays.
        var play = new GameObject("Play", view);
        play.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 540), new(150, 150));
        // Negative insets make the ring 10 larger on each side, so 170 across, and the radius of
        // 85 keeps it a circle around the 150 wide face.
        var ring = Widgets.Panel("Ring", play, -10, -10, -10, -10);
        ring.AddBox(Theme.Primary.WithAlpha(0.22f), 85, raycast: false);
        var face = Widgets.Panel("Face", play);
        var faceImage = face.AddBox(Theme.Primary, 75);
        face.AddIcon("Icon", icons.Play, new(64, 64), Color.White);
        var playButton = Widgets.UiButton(play, "Play");
        playButton.TargetGraphic = faceImage;
        var animator = ring.AddComponent<Animator>();
        animator.AddState(new AnimatorState("Default", 0.5f, false, _ => 1f));
        // The scale swings between 0.96 and 1.12 around 1.04. A whole sine turn ends where it
        // began, so the repeat shows no jump.
        animator.AddState(new AnimatorState("Pulse", 0.6f, true, t => 1.04f + 0.08f * MathF.Sin(t * MathF.Tau)));
        // The animator sits on the ring, so the scale leaves the button's face and its touch area
        // unchanged.
        animator.Apply = (o, s) => o.Rect.Scale = new Vector2(s);

        // Hold and loop switches and the delayed start.
        var hold = Chip("Hold", view, new(24, 724), icons.Hold, "Hold");
        var loop = Chip("Loop", view, new(200, 724), icons.Loop, "Loop");
        var timer = TimerDropDown(view, new(376, 724), icons.Timer);

        // Effect presets: previous, the current one, next.
        var effectRow = new GameObject("Effects", view);
        effectRow.Rect.TopBand(808, 84, 24, 24);
        Widgets.Card("Card", effectRow, Theme.Card, 24);
        var prev = StepButton("Previous", effectRow, 0, icons.Prev);
        var next = StepButton("Next", effectRow, 1, icons.Next);
        var effectIconObject = new GameObject("EffectIcon", effectRow);
        // Offsets are from the row's centre: the icon covers -124 to -68 and the name -66 to 134,
        // so they sit side by side.
        effectIconObject.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(-96, 0), new(56, 56));
        var effectIcon = effectIconObject.AddComponent<Image>();
        effectIcon.CornerRadius = 14;
        effectIcon.PreserveAspect = true;
        effectIcon.RaycastTarget = false;
        var effectName = new GameObject("EffectName", effectRow);
        effectName.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(34, 0), new(200, 56));
        var effectLabel = effectName.AddText("", 24, Theme.Text, bold: true, align: TextAlign.Start);

        // Added after all the parts it is wired to, as it may wake as soon as it is added.
        var studio = view.AddComponent<UI_StudioMenuManager>();
        studio.audioImage = audioImage;
        studio.audioNameText = nameLabel;
        studio.progressBar = progress;
        studio.animator = animator;
        studio.audioPlayButton = playButton;
        studio.favButton = favButton;
        studio.favStatus = favStatus;
        studio.timerDropDown = timer;
        studio.holdToggle = hold;
        studio.loopToggle = loop;
        studio.audioSource = source;
        studio.audioReverbZone = zone;
        studio.audioEffectImage = effectIcon;
        studio.audioEffectText = effectLabel;
        studio.prevAudioEffectButton = prev;
        studio.nextAudioEffectButton = next;
        studio.audioEffects = effects;

        // What shows before the first preset change: the first preset, with no previous one.
        favStatus.SetActive(false);
        // An empty array would throw here and stop the scene from building. Icon, name, reverb and
        // pitch must all come from the same preset, or the label would not match the sound.
        effectIcon.Sprite = effects[0].audioEffectSprite;
        effectLabel.Text = effects[0].audioEffectName;
        zone.ReverbPreset = (int)effects[0].audioEffectPreset;
        source.Pitch = effects[0].audioEffectPitch;
        prev.Interactable = false;
        // With a single preset both step buttons stay disabled.
        next.Interactable = effects.Length > 1;
        return studio;
    }

    /// <summary>
    /// Makes a switch from two full-size faces, one for each state, with the same icon and text in
    /// different colours. The toggle gets both and shows the one that fits its state.
    /// </summary>
    private static Toggle Chip(string name, GameObject parent, Vector2 at, Sprite? icon, string text)
    {
        var o = new GameObject(name, parent);
        o.Rect.Place(Vector2.Zero, Vector2.Zero, at, new(160, 60));
        // Invisible, but it is what takes the touch, since the boxes of both faces let touches
        // through.
        var hit = o.AddBox(Color.Clear, 30);
        var off = Face("Off", Theme.Card, Theme.Text);
        var on = Face("On", Theme.Primary, Color.White);
        var toggle = o.AddComponent<Toggle>();
        toggle.OnGraphic = on;
        toggle.OffGraphic = off;
        toggle.TargetGraphic = hit;
        // Starts the switch off without telling listeners, so building the screen does not count
        // as a user's change.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;

        GameObject Face(string n, Color bg, Color fg)
        {
            var f = Widgets.Panel(n, o);
            f.AddBox(bg, 30, raycast: false).OutlineWidth = 0;
            var img = f.AddIcon("Icon", icon, new(30, 30), fg);
            img.GameObject.Rect.Place(new(0, 0.5f), new(0.5f, 0.5f), new(34, 0), new(30, 30));
            // The icon is centred at 34 and 30 wide, so it ends at 49; the label starts at 56 to
            // clear it.
            var l = Widgets.Panel("Label", f, 56, 0, 10, 0);
            l.AddText(text, 22, fg, bold: true, align: TextAlign.Start);
            return f;
        }
    }

    private static Dropdown TimerDropDown(GameObject parent, Vector2 at, Sprite? icon)
    {
        var o = new GameObject("Timer", parent);
        o.Rect.Place(Vector2.Zero, Vector2.Zero, at, new(140, 60));
        o.AddBox(Theme.Card, 30);
        var img = o.AddIcon("Icon", icon, new(28, 28), Theme.Primary);
        img.GameObject.Rect.Place(new(0, 0.5f), new(0.5f, 0.5f), new(30, 0), new(28, 28));
        var caption = Widgets.Panel("Caption", o, 50, 0, 10, 0);
        var label = caption.AddText("", 20, Theme.Text, bold: true, align: TextAlign.Start);
        var dd = o.AddComponent<Dropdown>();
        // Options keep the order of DelayOption.All, so the selected index is also the index into
        // that list.
        dd.Options.AddRange(DelayOption.All.Select(o => o.Text));
        dd.CaptionText = label;
        dd.HighlightColor = Theme.Track;
        dd.ListTextColor = Theme.Text;
        // Selects the first delay without raising a change.
        dd.SetValueWithoutNotify(0);
        return dd;
    }

    /// <summary>
    /// Makes a round button at one end of the row. The side is used directly as the horizontal
    /// anchor, so it must be 0 for left or 1 for right.
    /// </summary>
    private static Button StepButton(string name, GameObject row, float side, Sprite? icon)
    {
        var o = new GameObject(name, row);
        // The centre is 46 in from its edge on either side; at 60 wide, that leaves a gap of 16.
        o.Rect.Place(new(side, 0.5f), new(0.5f, 0.5f), new(side == 0 ? 46 : -46, 0), new(60, 60));
        o.AddBox(Theme.Primary, 30);
        o.AddIcon("Icon", icon, new(30, 30), Color.White);
        return o.AddComponent<Button>();
    }
}
