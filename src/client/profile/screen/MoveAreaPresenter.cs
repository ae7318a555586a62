using Corvane.Model.Profile;
using Corvane.View.Profile;

namespace Corvane.View.Profile
{
    /// <summary>The move area's pictures: the background, where the panel stands, and the character.</summary>
    public sealed class MoveAreaView : Component
    {
        public required Image backgroundSprite { get; init; }

        public required Image lowRarityCharacterImage { get; init; }

        public required Image highRarityCharacterImage { get; init; }

        /// <summary>Stands where the profile's panel will cover the picture.</summary>
        public required SceneObject dummyProfilePanel { get; init; }

        public void SetBackground(Picture? picture) => backgroundSprite.Picture = picture;

        public void SetProfilePanelPositionLeft() => SetPanelX(CSDEF.PROFILE_PANEL_POS_LEFT);

        public void SetProfilePanelPositionRight() => SetPanelX(CSDEF.PROFILE_PANEL_POS_RIGHT);

        public void HideCharacterImage()
        {
            lowRarityCharacterImage.Owner.SetActive(false);
            highRarityCharacterImage.Owner.SetActive(false);
        }

        public void SetLowCharacterPosition(float x, float y) => lowRarityCharacterImage.Owner.Position = new(x, y);

        public void SetHighCharacterPosition(float x, float y) => highRarityCharacterImage.Owner.Position = new(x, y);

        public void SetLowCharacterScale(float x, float y) => lowRarityCharacterImage.Owner.Scale = new(x, y);

        public void SetHighCharacterScale(float x, float y) => highRarityCharacterImage.Owner.Scale = new(x, y);

        public void SetLowCharacterImage(Picture? picture) => ProfileView.Show(lowRarityCharacterImage, picture);

        public void SetHighCharacterImage(Picture? picture) => ProfileView.Show(highRarityCharacterImage, picture);

        void SetPanelX(float x) => dummyProfilePanel.Position = dummyProfilePanel.Position with { X = x };
    }

    /// <summary>
    /// A tap on a picture that can also be dragged: a press let go about where it went down, and not after a drag.
    /// </summary>
    public sealed class CharacterTap : Component, IPointerDownHandler, IPointerClickHandler
    {
        Vector2 _pressedAt;

        public Signal Tapped { get; } = new();

        public static bool IsTap(bool isDragging, Vector2 clickedAt, Vector2 pressedAt, float dragThreshold) =>
            !isDragging && Vector2.DistanceSquared(clickedAt, pressedAt) < dragThreshold * dragThreshold;

        public void OnPointerDown(PointerEvent pointer) => _pressedAt = pointer.Position;

        public void OnPointerClick(PointerEvent pointer)
        {
            if (IsTap(pointer.IsDragging, pointer.Position, _pressedAt, Events.DragThreshold))
                Tapped.Invoke();
        }
    }
}

namespace Corvane.Presenter.Profile
{
    /// <summary>
    /// The move area, where the character is placed: it starts from what the profile shows, and its back button puts
    /// the placement on the profile. Only the character popup's confirm puts it into the edited profile.
    /// </summary>
    public sealed class MoveAreaPresenter : Component
    {
        public required Button backButton { get; init; }

        public required Button resetButton { get; init; }

        public required Image sourceBackground { get; init; }

        public required Image sourceLowRarityCharacterImage { get; init; }

        public required Image sourceHighRarityCharacterImage { get; init; }

        public required Image lowRarityCharacterImage { get; init; }

        public required Image highRarityCharacterImage { get; init; }

        public required ProfileView profileView { get; init; }

        public required MoveAreaView moveAreaView { get; init; }

        public required SceneObject moveArea { get; init; }

        public ProfileDataManager ProfileData { get; private set; } = null!;

        public Gate Gate { get; private set; } = null!;

        [Inject]
        public void Inject(ProfileDataManager profileData, Gate gate) => (ProfileData, Gate) = (profileData, gate);

        public void Init()
        {
            moveAreaView.SetBackground(sourceBackground.Picture);
            if (ProfileData.UserProfile.ProfilePosType == (int)ProfileDataManager.ProfilePanelPosition.RIGHT)
                moveAreaView.SetProfilePanelPositionRight();
            else
                moveAreaView.SetProfilePanelPositionLeft();

            var isLow = sourceLowRarityCharacterImage.Owner.ActiveSelf;
            var (source, target) = isLow
                ? (sourceLowRarityCharacterImage, lowRarityCharacterImage)
                : (sourceHighRarityCharacterImage, highRarityCharacterImage);
            (target.Owner.Position, target.Owner.Scale) = (source.Owner.Position, source.Owner.Scale);
            moveAreaView.HideCharacterImage();
            if (isLow)
                moveAreaView.SetLowCharacterImage(source.Picture);
            else
                moveAreaView.SetHighCharacterImage(source.Picture);
        }

        public void OnResetBackButton()
        {
            if (lowRarityCharacterImage.Owner.ActiveSelf)
            {
                moveAreaView.SetLowCharacterPosition(
                    CSDEF.DEFAULT_PROFILE_LOW_CHARACTER_POS_X, CSDEF.DEFAULT_PROFILE_LOW_CHARACTER_POS_Y);
                moveAreaView.SetLowCharacterScale(1, 1);
            }
            else
            {
                moveAreaView.SetHighCharacterPosition(
                    CSDEF.DEFAULT_PROFILE_HIGH_CHARACTER_POS_X, CSDEF.DEFAULT_PROFILE_HIGH_CHARACTER_POS_Y);
                moveAreaView.SetHighCharacterScale(1, 1);
            }
        }

        public void OnClickBackButton()
        {
            if (lowRarityCharacterImage.Owner.ActiveSelf)
            {
                var (position, scale) = (lowRarityCharacterImage.Owner.Position, lowRarityCharacterImage.Owner.Scale);
                profileView.SetLowCharacterPosition(position.X, position.Y);
                profileView.SetLowCharacterScale(scale.X, scale.Y);
            }
            else
            {
                var (position, scale) = (highRarityCharacterImage.Owner.Position, highRarityCharacterImage.Owner.Scale);
                profileView.SetHighCharacterPosition(position.X, position.Y);
                profileView.SetHighCharacterScale(scale.X, scale.Y);
            }

            moveArea.SetActive(false);
        }

        protected override void OnStart()
        {
            moveArea.OnEnableImmediately().Subscribe(_ => Init()).AddTo(this);
            resetButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnResetBackButton()).AddTo(this);
            backButton.Clicked.AsObservable().SubscribeWithGate(Gate, _ => OnClickBackButton()).AddTo(this);
        }
    }

    /// <summary>
    /// Moves a character image with one finger or the mouse, and scales it with two fingers or the wheel. Positions
    /// have no bounds; the scale that a gesture sets stays between <see cref="ZOOM_MIN"/> and <see cref="ZOOM_MAX"/>.
    /// </summary>
    public sealed class MoveCharacterPresenter : Component, IBeginDragHandler, IDragHandler, IEndDragHandler,
        IScrollHandler
    {
        public const float ZOOM_MAX = 1.5f;
        public const float ZOOM_MIN = 0.5f;

        // Scale gained by a notch of the wheel.
        const float WheelStep = 0.05f;

        Vector2 _offset;
        float _initialDistance;
        Vector2 _initialScale;
        bool _isPinching;

        /// <summary>The surface in whose space the pointer is measured: the image's parent.</summary>
        public required SceneObject canvas { get; init; }

        SceneObject rectTransform => Owner;

        public void OnBeginDrag(PointerEvent pointer)
        {
            if (TryLocalPoint(pointer.Position, out var point))
                _offset = rectTransform.Position - point;
        }

        public void OnDrag(PointerEvent pointer)
        {
            if (Input.Touches.Count == 2)
            {
                _isPinching = true;
                return;
            }

            if (TryLocalPoint(pointer.Position, out var point))
                rectTransform.Position = point + _offset;
        }

        public void OnEndDrag(PointerEvent pointer)
        {
        }

        public void OnScroll(PointerEvent pointer)
        {
            var dy = pointer.Scroll.Y;
            if (IsZero(dy))
                return;

            var scale = rectTransform.Scale;
            ApplyScale(scale.X + WheelStep * dy, scale.Y + WheelStep * dy, 1);
        }

        public void HandlePinchZoom()
        {
            var (first, second) = (Input.Touches[0], Input.Touches[1]);
            if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            {
                var distance = Vector2.Distance(first.Position, second.Position);
                if (IsZero(_initialDistance))
                {
                    (_initialDistance, _initialScale) = (distance, rectTransform.Scale);
                    return;
                }

                var scaled = _initialScale * (distance / _initialDistance);
                ApplyScale(scaled.X, scaled.Y, 1);
            }

            if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
                _initialDistance = 0;
        }

        /// <summary>The engine's scale is flat, so z stays 1.</summary>
        public void ApplyScale(float x, float y, float z) =>
            rectTransform.Scale = new(Math.Clamp(x, ZOOM_MIN, ZOOM_MAX), Math.Clamp(y, ZOOM_MIN, ZOOM_MAX));

        // The touches of a frame are known only once its pointer events have gone out, so a pinch that a drag found
        // is worked out here. A finger that lifts ends the pinch, so that the next one starts from its own spread.
        protected override void OnFrame()
        {
            if (_isPinching && Input.Touches.Count == 2)
                HandlePinchZoom();
            _isPinching = false;
            if (IsZero(_initialDistance))
                return;

            var down = 0;
            for (var i = 0; i < Input.Touches.Count; i++)
            {
                if (Input.Touches[i].Phase != TouchPhase.Ended)
                    down++;
            }

            if (down < 2)
                _initialDistance = 0;
        }

        static bool IsZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), float.Epsilon * 8);

        bool TryLocalPoint(Vector2 screenPoint, out Vector2 point)
        {
            point = default;
            if (!Matrix3x2.Invert(canvas.LocalToWorld, out var inverse))
                return false;

            point = Vector2.Transform(Engine.Screen.ToWorld(screenPoint), inverse);
            return float.IsFinite(point.X) && float.IsFinite(point.Y);
        }
    }
}
