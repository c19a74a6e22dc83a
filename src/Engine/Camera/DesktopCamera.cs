using SDL;
using static SDL.SDL3;

namespace ZembraNufo.Engine;

/// <summary>
/// The desktop's cameras through SDL3's camera API (V4L2 on Linux). Frames are taken on the main
/// thread in <see cref="ICameraFeed.Poll"/>, converted to RGBA and copied into the feed's texture;
/// nothing here waits on the device. A machine without cameras (or without the library) gets none.
/// </summary>
public sealed unsafe class DesktopCamera : ICameraDevices
{
    private readonly SDL_CameraID[] ids;

    private DesktopCamera(SDL_CameraID[] ids, CameraInfo[] infos)
    {
        this.ids = ids;
        Devices = infos;
    }

    public IReadOnlyList<CameraInfo> Devices { get; }

    /// <summary>The cameras SDL lists, or "no cameras" when there are none.</summary>
    public static ICameraDevices Open()
    {
        try
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            {
                Debug.Log("Camera: no camera system (" + SDL_GetError() + ")");
                return NoCameras.Instance;
            }
            int count;
            SDL_CameraID* list = SDL_GetCameras(&count);
            if (list is null || count <= 0)
            {
                Debug.Log("Camera: none found");
                if (list is not null) SDL_free(list);
                return NoCameras.Instance;
            }
            var ids = new SDL_CameraID[count];
            var infos = new CameraInfo[count];
            for (int i = 0; i < count; i++)
            {
                ids[i] = list[i];
                string name = SDL_GetCameraName(list[i]) ?? "Camera " + (i + 1);
                bool front = SDL_GetCameraPosition(list[i]) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING;
                infos[i] = new CameraInfo(name, front);
            }
            SDL_free(list);
            Debug.Log("Camera: " + string.Join(", ", infos.Select(c => c.Name)) + " (" + SDL_GetCurrentCameraDriver() + ")");
            return new DesktopCamera(ids, infos);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.Log("Camera: the camera library is missing (" + ex.Message + ")");
            return NoCameras.Instance;
        }
    }

    public ICameraFeed? Open(int index, int width, int height, out string error)
    {
        error = "";
        if (index < 0 || index >= ids.Length)
        {
            error = "no camera " + index;
            return null;
        }
        // The camera's own format: SDL picks the nearest it has, and a picture is converted below.
        SDL_Camera* cam = SDL_OpenCamera(ids[index], null);
        if (cam is null)
        {
            error = SDL_GetError() ?? "cannot open";
            return null;
        }
        return new Feed(cam);
    }

    private sealed class Feed(SDL_Camera* camera) : ICameraFeed
    {
        private SDL_Camera* cam = camera;
        public Texture? Texture { get; private set; }
        /// <summary>Frames are kept turned a quarter (as a phone's sensor gives them) and reported
        /// so, so photo mode's fitting shows a desktop webcam's picture upright and unsqueezed.</summary>
        public int Rotation => 90;

        public void Poll()
        {
            if (cam is null) return;
            ulong stamp;
            SDL_Surface* frame = SDL_AcquireCameraFrame(cam, &stamp);
            if (frame is null) return;
            SDL_Surface* rgba = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            SDL_ReleaseCameraFrame(cam, frame);
            if (rgba is null) return;
            int w = rgba->w, h = rgba->h, pitch = rgba->pitch;
            if (w > 0 && h > 0)
            {
                if (Texture is null || Texture.Width != h || Texture.Height != w) Texture = new Texture(h, w, name: "Camera");
                var px = Texture.Pixels;
                byte* src = (byte*)rgba->pixels;
                // turned a quarter clockwise: source (x, y) goes to (h - 1 - y, x)
                for (int y = 0; y < h; y++)
                {
                    uint* row = (uint*)(src + y * pitch);
                    for (int x = 0; x < w; x++)
                    {
                        int i = (x * h + (h - 1 - y)) * 4;
                        uint v = row[x];
                        px[i] = (byte)v; px[i + 1] = (byte)(v >> 8); px[i + 2] = (byte)(v >> 16); px[i + 3] = (byte)(v >> 24);
                    }
                }
                Texture.MarkChanged();
            }
            SDL_DestroySurface(rgba);
        }

        public void Dispose()
        {
            if (cam is not null) SDL_CloseCamera(cam);
            cam = null;
            Texture = null;
        }
    }
}
