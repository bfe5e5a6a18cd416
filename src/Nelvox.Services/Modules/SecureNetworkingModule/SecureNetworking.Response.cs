using System.Text;

namespace Nelvox.Modules.SecureNetworkingModule;

public static partial class SecureNetworking
{
    /// <summary>A server's status and body.</summary>
    public sealed class Response(int statusCode, byte[]? data)
    {
        private const int NotModified = 304;

        public int StatusCode { get; } = statusCode;

        public byte[]? Data { get; } = data;

        public bool IsSuccess => StatusCode is (>= 200 and <= 299) or NotModified;

        public string DataAsText => field ??= Encoding.UTF8.GetString(Data ?? []);

        /// <summary>The body as a PNG or JPEG picture; null when it is neither.</summary>
        public RasterImage? DataAsTexture2D => field ??= Data is null ? null : RasterImage.Decode(Data);
    }
}
