namespace Velmora.Cameras;

/// <summary>Keeps the width of the view the same on every shape of screen, by working out the height that goes with it.</summary>
public abstract class BaseHorizontalFraming : Component
{
    /// <summary>From side to side, in degrees.</summary>
    public float m_fieldOfView = 60;

    /// <summary>Half the width of an orthographic view.</summary>
    public float m_orthographicSize = 5;

    protected float lastAspect;

    public float FieldOfView { get => m_fieldOfView; set => Change(ref m_fieldOfView, value); }
    public float OrthographicSize { get => m_orthographicSize; set => Change(ref m_orthographicSize, value); }

    protected override void AtEnable() => RefreshCamera();

    public abstract void RefreshCamera();

    /// <param name="aspect">Width over height.</param>
    public void AdjustCamera(float aspect)
    {
        lastAspect = aspect;
        SetLens(360 * float.AtanPi(float.TanPi(m_fieldOfView / 360) / aspect), m_orthographicSize / aspect);
    }

    protected abstract void SetLens(float verticalFieldOfView, float halfHeight);

    void Change(ref float setting, float value)
    {
        if (setting == value) return;
        setting = value;
        if (IsRunning) RefreshCamera();
    }
}
