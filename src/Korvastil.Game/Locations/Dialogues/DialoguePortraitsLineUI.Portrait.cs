/*
 * Tracks one portrait's sprite, size and rest position, and animates its entry, its exit and the
 * change of speaker. SetSprite marks an arrival as pending, and a later SetSpeaking puts the
 * portrait in place with its size and tint; the line calls ShiftRest between the two, so the entry
 * already aims at the right spot. Departures start within SetSprite. Slides share one tween slot,
 * while scaling and tinting join the sequence the line passes in, whose end reads ImageCenterWorld
 * to place the name.
 */
using Korvastil.Game.UI.Animations;
using static Korvastil.Game.Locations.Dialogues.DialogueLine;

namespace Korvastil.Game.Locations.Dialogues;

public sealed partial class DialoguePortraitsLineUI
{
    /// <summary>One portrait slot. It slides in from the screen's edge on its side, and out to it again.</summary>
    private sealed class SpeakerPortraitInfo(DialoguePortraitsLineUI line, SpeakerPosition slot, Image image)
    {
        private const float SmallestShift = 0.00001f;

        private readonly Node _node = image.Node;
        /// <summary>
        /// The authored place, from which ShiftRest measures, so repeated shifts do not add up.
        /// </summary>
        private readonly Vector2 _basePosition = image.Node.AnchoredPosition;
        private readonly Vector2 _defaultPivot = image.Node.Pivot;
        private readonly TweenSlot _moveTween = new();
        /// <summary>
        /// The current place of rest: the authored one plus the latest shift.
        /// </summary>
        private Vector2 _defaultPosition = image.Node.AnchoredPosition;
        private Vector2 _nativeSize;
        /// <summary>
        /// Stays set while a silent portrait is hidden by HideInactive, so that it makes its entry
        /// when it first speaks.
        /// </summary>
        private bool _appearPending;
        private bool _animateAppear;

        public bool IsShown { get; private set; }

        /// <summary>Where its middle is when it is at rest.</summary>
        public Vector2 ImageCenterWorld { get; private set; }

        private float MoveDuration => slot.IsOuter() ? line.MoveDuration1 : line.MoveDuration2;

        private Vector2 HiddenPosition
        {
            get
            {
                if (image.Canvas?.Root.Node.WorldRect is not { } screen || _node.Parent is not { } parent)
                    return _defaultPosition;
                // The distance that takes the near edge just past the screen's edge. On the left,
                // a right edge at 300 with the screen starting at 0 gives -300, which under a
                // parent scale of 2 is an anchored move of -150.
                var gap = slot.IsRight() ? screen.Right - _node.WorldRect.X : screen.X - _node.WorldRect.Right;
                return _defaultPosition.WithX(_node.AnchoredPosition.X + gap / parent.WorldScale.X);
            }
        }

        public void SetSprite(Sprite? sprite, bool mirror, bool animate)
        {
            if (sprite is null)
            {
                Leave(animate);
                return;
            }

            if (!IsShown)
            {
                // Stops a slide-out still under way, whose completion would otherwise hide the new
                // sprite.
                _moveTween.Kill();
                (IsShown, _appearPending, _animateAppear) = (true, true, animate);
            }
            image.Sprite = sprite;
            _node.Active = true;
            if (line.HideInactive)
                image.SetNativeSize();
            _node.Scale = _node.Scale.WithX(MathF.Abs(_node.Scale.X) * (mirror ? -1 : 1));
            // Flipping the scale mirrors the image about its pivot, so the pivot is mirrored too:
            // 0.3 becomes 0.7 and the picture keeps its place.
            _node.Pivot = mirror ? _defaultPivot.WithX(1 - _defaultPivot.X) : _defaultPivot;
            _nativeSize = sprite.Size;
        }

        public void SetAnimation(Template? template)
        {
            foreach (var child in _node.Children)
                child.Inactive().Destroy();
            image.Enabled = template is null;
            template?.CreateNode(_node);
        }

        public void ShiftRest(float shift)
        {
            var rest = _basePosition + new Vector2(shift, 0);
            var hasMoved = MathF.Abs(rest.X - _defaultPosition.X) > SmallestShift;
            _defaultPosition = rest;
            // A portrait that is absent or yet to enter needs no slide, as Appear will use the new
            // rest position.
            if (hasMoved && IsShown && !_appearPending)
                SlideTo(rest).OnComplete(UpdateCenter);
        }

        public void SetSpeaking(bool isSpeaking, TweenSequence sequence)
        {
            // The portrait is still sliding out, and Hide will clear it at the end.
            if (!IsShown && _moveTween.IsLive)
                return;
            if (!IsShown || !isSpeaking && line.HideInactive)
            {
                (image.Color, _node.Active) = (Color.White, false);
                return;
            }

            if (isSpeaking)
                _node.MoveToFront();
            var size = _nativeSize * (isSpeaking ? line.ScaleActive : line.ScaleInactive);
            var tint = isSpeaking ? line.ColorActive : line.ColorInactive;
            if (_appearPending)
            {
                Appear(size, tint);
                return;
            }

            sequence.Insert(0, _node.TweenSizeDelta(size, line.ScaleDuration))
                .Insert(0, image.TweenColor(tint, line.ScaleDuration))
                .InsertCallback(line.ScaleDuration, UpdateCenter);
        }

        private void Appear(Vector2 size, Color tint)
        {
            _appearPending = false;
            (_node.SizeDelta, image.Color, _node.AnchoredPosition) = (size, tint, _defaultPosition);
            UpdateCenter();
            if (!_animateAppear)
                return;
            _node.AnchoredPosition = HiddenPosition;
            SlideTo(_defaultPosition);
        }

        private void Leave(bool animate)
        {
            var wasShown = IsShown;
            (IsShown, _appearPending, _nativeSize) = (false, false, Vector2.Zero);
            if (!animate)
            {
                _moveTween.Kill();
                Hide();
            }
            else if (wasShown)
            {
                SlideTo(HiddenPosition).OnComplete(Hide);
            }
        }

        private void Hide()
        {
            (image.Sprite, image.Color) = (null, Color.White);
            (_node.AnchoredPosition, _node.Active) = (_defaultPosition, false);
        }

        private Tween SlideTo(Vector2 position) => _moveTween.Set(_node.TweenAnchoredPosition(position, MoveDuration));

        private void UpdateCenter()
        {
            var wayToRest = (_defaultPosition - _node.AnchoredPosition) * (_node.Parent?.WorldScale ?? Vector2.One);
            // Adds the way still to go, so the result is right even in mid-slide: 400 units short
            // of rest at a world scale of 2 adds 800.
            ImageCenterWorld = _node.WorldRect.Center + wayToRest;
            Log.Info(FormattableString.Invariant($"Image center world {_node.Name} : {ImageCenterWorld}"));
        }
    }
}
