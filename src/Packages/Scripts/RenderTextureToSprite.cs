/// <summary>Shows what a camera sees in a sprite, renewed on a steady beat.</summary>
public sealed class RenderTextureToSprite : Component
{
    [Authored]
    public Camera? sourceCamera;

    [Authored]
    public SpriteRenderer? displayRenderer;

    /// <summary>Seconds of game time between two pictures. Each costs a whole drawing and a read-back.</summary>
    [Authored]
    public float updateInterval = 0.5f;

    private Texture? texture2D;

    public void UpdateTextureFromCamera()
    {
        if (texture2D is null || sourceCamera.OrNull()?.Target is not { } target)
            return;
        sourceCamera!.Render();
        target.CopyTo(texture2D);
    }

    protected override void OnStart()
    {
        if (!sourceCamera.Exists() || !displayRenderer.Exists())
        {
            Log.Error("Please assign the Source Camera and Display Renderer in the Inspector.", this);
            Enabled = false;
            return;
        }

        RenderTarget target = sourceCamera.Target ??= new RenderTarget(Screen.Width, Screen.Height);
        texture2D = new Texture(target.Width, target.Height);
        displayRenderer.Sprite = new Sprite(texture2D) { Pivot = new Vector2(0.5f, 0.5f) };
        StartRoutine(CopyPictures());
    }

    private IEnumerator<RoutineWait> CopyPictures()
    {
        while (true)
        {
            UpdateTextureFromCamera();
            yield return RoutineWait.Seconds(updateInterval);
        }
    }
}
