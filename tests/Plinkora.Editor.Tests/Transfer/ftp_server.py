"""Serves a folder on loopback until its input closes: one account may list and download, the other only upload.

The whole folder is in reach of both, as on a server that does not shut an account in its own folder, but each
starts in its own login folder below it."""
import logging
import os
import sys
import threading

from pyftpdlib.authorizers import DummyAuthorizer
from pyftpdlib.handlers import FTPHandler
from pyftpdlib.servers import FTPServer

root, reader, reader_password, reader_login, writer, writer_password, writer_login = (
    sys.stdin.readline().rstrip("\n") for _ in range(7))
logins = {reader: reader_login, writer: writer_login}


class Handler(FTPHandler):
    auth_failed_timeout = 0.001
    authorizer = DummyAuthorizer()

    def on_login(self, username):
        self.fs.cwd = logins[username]


logging.basicConfig(level=logging.ERROR)
Handler.authorizer.add_user(reader, reader_password, root, perm="elr")
Handler.authorizer.add_user(writer, writer_password, root, perm="w")

server = FTPServer(("127.0.0.1", 0), Handler)
print(server.address[1], flush=True)
threading.Thread(target=server.serve_forever, daemon=True).start()
sys.stdin.read()
os._exit(0)
