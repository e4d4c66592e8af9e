"""Serves a folder on loopback until its input closes: one account may list and download, the other only upload."""
import logging
import os
import sys
import threading

from pyftpdlib.authorizers import DummyAuthorizer
from pyftpdlib.handlers import FTPHandler
from pyftpdlib.servers import FTPServer

root, reader, reader_password, writer, writer_password = (sys.stdin.readline().rstrip("\n") for _ in range(5))

logging.basicConfig(level=logging.ERROR)
FTPHandler.auth_failed_timeout = 0.001
FTPHandler.authorizer = DummyAuthorizer()
FTPHandler.authorizer.add_user(reader, reader_password, root, perm="elr")
FTPHandler.authorizer.add_user(writer, writer_password, root, perm="w")

server = FTPServer(("127.0.0.1", 0), FTPHandler)
print(server.address[1], flush=True)
threading.Thread(target=server.serve_forever, daemon=True).start()
sys.stdin.read()
os._exit(0)
