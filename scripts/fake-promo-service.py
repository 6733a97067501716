#!/usr/bin/env python3
"""A loopback stand-in for the promotion list and the studio's info file, for scripted runs.

Serves on 127.0.0.1 at the port given: /ads/ the promotion list (two items), /quillmere/info.php the
studio file (two games, one entry whose picture name climbs out of the cache folder, a popup), and
the pictures under /pics/, painted here as small PNG files. Every request is written to the log
file given as the second argument.
"""
import json
import struct
import sys
import zlib
from http.server import BaseHTTPRequestHandler, HTTPServer

PORT = int(sys.argv[1])
LOG = sys.argv[2] if len(sys.argv) > 2 else None
BASE = f"http://127.0.0.1:{PORT}"


def png(width, height, top, bottom, stripe):
    """A picture with a vertical gradient from top to bottom and a band across its middle."""
    rows = []
    for y in range(height):
        t = y / max(height - 1, 1)
        colour = [round(a + (b - a) * t) for a, b in zip(top, bottom)]
        if height * 0.42 < y < height * 0.58:
            colour = list(stripe)
        rows.append(b"\x00" + bytes(colour + [255]) * width)
    raw = b"".join(rows)

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0))
            + chunk(b"IDAT", zlib.compress(raw)) + chunk(b"IEND", b""))


PICTURES = {
    "/pics/harbour.png": png(1000, 500, (70, 160, 230), (20, 60, 140), (250, 210, 80)),
    "/pics/meadow.png": png(800, 300, (150, 220, 110), (40, 120, 60), (255, 255, 255)),
    "/pics/game_one.png": png(139, 136, (250, 150, 90), (200, 60, 60), (255, 240, 200)),
    "/pics/game_two.png": png(139, 136, (120, 200, 250), (40, 90, 200), (255, 240, 200)),
    "/pics/popup_7.png": png(520, 680, (255, 220, 150), (240, 120, 90), (255, 255, 255)),
}

PROMOTION = {
    "Items": [
        {"Link": "https://promo.invalid/harbour", "Image": BASE + "/pics/harbour.png"},
        {"Link": "https://promo.invalid/meadow", "Image": BASE + "/pics/meadow.png"},
    ],
    "Layout": "layout_normal",
}

STUDIO = {
    "velmoraad": [
        {"imageurl": BASE + "/pics/game_one.png", "androidurl": "https://studio.invalid/one", "iosurl": "", "urlschemes": ""},
        {"imageurl": BASE + "/pics/..%2F..%2Fss.jpg", "androidurl": "https://studio.invalid/bad", "iosurl": "", "urlschemes": ""},
        {"imageurl": BASE + "/pics/game_two.png", "androidurl": "https://studio.invalid/two", "iosurl": "", "urlschemes": ""},
    ],
    "imagead": {"no": 7, "imageurl": BASE + "/pics/popup_7.png", "androidurl": "https://studio.invalid/popup",
                "iosurl": "", "urlschemes": ""},
}


class Handler(BaseHTTPRequestHandler):
    def do_GET(self):
        path = self.path.split("?", 1)[0]
        if LOG:
            with open(LOG, "a", encoding="utf-8") as log:
                log.write(self.path + "\n")
        if path == "/ads/":
            self.reply(json.dumps(PROMOTION).encode() + b";\n", "application/json")
        elif path == "/quillmere/info.php":
            self.reply(json.dumps(STUDIO).encode(), "application/json")
        elif path in PICTURES:
            self.reply(PICTURES[path], "image/png")
        else:
            self.send_error(404)

    def reply(self, body, kind):
        self.send_response(200)
        self.send_header("Content-Type", kind)
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        self.wfile.write(body)

    def log_message(self, *args):
        pass


HTTPServer(("127.0.0.1", PORT), Handler).serve_forever()
