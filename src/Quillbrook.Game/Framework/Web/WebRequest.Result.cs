/*
 * Carries the outcome of one request: raw bytes, media type and an error text whose emptiness
 * means success. Text is decoded from the bytes on first use and then kept, and Dictionary parses
 * that text as JSON.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarn;

public sealed partial class WebRequest
{
    public sealed class Result(byte[] bytes, string? contentType, string error)
    {
        public bool IsSuccess => error.Length == 0;

        /// <summary>Empty on success.</summary>
        public string Error => error;

        public byte[] Bytes => bytes;

        public string? ContentType => contentType;

        /// <summary>The body, unpacked if it is gzip.</summary>
        public string Text => field ??= Decode();

        /// <summary>None unless the text is a JSON object.</summary>
        public JsonObject? Dictionary
        {
            // Parses anew on each access and returns a separate tree, so keep the result if it is
            // read more than once. Malformed text and a JSON array both give null.
            get
            {
                try
                {
                    return JsonNode.Parse(Text) as JsonObject;
                }
                catch (JsonException)
                {
                    return null;
                }
            }
        }

        private string Decode()
        {
            try
            {
                // A body without a gzip header makes the read throw InvalidDataException, which is
                // how plain text reaches the fallback below.
                using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress), Encoding.UTF8);
                return reader.ReadToEnd();
            }
            catch (InvalidDataException exception)
            {
                Log.Warning($"The reply is read as plain text: {exception.Message}");
                return Encoding.UTF8.GetString(bytes);
            }
        }
    }
}
